namespace Zandora.Playtest;

/// <summary>
/// Something looked up in the world at most once a step: nothing changes between two steps of the game, and a bot
/// that asks again for each stride it weighs would spend more time looking than the game spends playing.
/// </summary>
public sealed class Glance<T>(TestGame game, Func<T> look)
{
    private long seen = -1;
    private T value = default!;

    public T Value
    {
        get
        {
            if (seen != game.Steps)
                (value, seen) = (look(), game.Steps);
            return value;
        }
    }
}
