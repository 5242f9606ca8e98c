namespace Zandora.Content;

/// <summary>A level of the campaign.</summary>
/// <param name="Index">Its place in the level order, from 0.</param>
/// <param name="Planet">The planet it is on, from 0.</param>
public sealed record LevelEntry(string Key, int Index, int Planet, Func<Land> Describe)
{
    /// <summary>Portals and the level order count from 1.</summary>
    public int Number => Index + 1;

    public Level Template()
    {
        Level template = Engine.Template.Of(() => Routes.CopyInto(Describe().Finish()));
        if (Routes.AreNeededBy(template))
            Routes.Generate(template);
        return template;
    }
}
