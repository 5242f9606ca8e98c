namespace Zandora.Playtest;

internal static class Killer
{
    public static int Run(int seed, int kills) => 0;
}
