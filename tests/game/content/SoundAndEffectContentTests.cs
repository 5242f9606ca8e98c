/*
 * Looks for effects and sounds that a level asks for but that have no content. For each level key
 * it opens the level, reads the public fields of its components and of the pawn templates by
 * reflection, and passes the values to EffectFaults. It then asks Missing about the sounds of
 * sites, workshops and portals. Both return messages instead of asserting, so one run reports the
 * faults of a whole level together.
 */
using Kind = Zandora.Game.SoundManager.ConstructionSoundType;
using System.Reflection;

namespace Zandora.Tests;

public partial class ContentCheckTests
{
    /// <summary>
    /// Every effect that the level's rules can spawn has a template behind it, and the sites, nodes and characters that
    /// the player works at show one. Every sound that a site's animation, a workshop's work or delivery or a portal asks
    /// the sound manager for is defined.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelKeys))]
    public void EverySoundAndEffectThatALevelSetsOffHasContent(string key)
    {
        using TestGame game = TestGame.OnLevel(Of(key));
        var faults = new List<string>();
        // Templates of the pawn kinds are added because characters may not have been spawned yet
        // when the level opens. Distinct keeps a part found by both routes, or shared by several
        // kinds, from being checked twice.
        IEnumerable<Component> parts = [.. Scenes.FindAll<Component>(includeInactive: true),
            .. PawnKinds.All.SelectMany(kind => (SceneObject[])[kind.bodyTemplate.SceneObject, kind.skinTemplate.SceneObject])
                .SelectMany(template => template.GetAllInChildren<Component>(includeInactive: true))];
        foreach (Component part in parts.Distinct())
        {
            string who = $"{part.GetType().Name} {Who(part)}";
            foreach (FieldInfo field in Fields(part))
            {
                object? value = field.GetValue(part);
                // Depth counts records, not lists. A list of records at depth 1 opens each record
                // at depth 1, whose fields are then read at depth 0: an Effect[] there is still
                // checked, but a further record is not opened. This bounds the search even where
                // records refer to each other.
                faults.AddRange(EffectFaults($"{who}.{field.Name}", value, depth: 1));
                // The key uses the declaring type, so a field inherited by a subclass still
                // matches. Only switched-off effects are caught here; an enabled but empty list is
                // reported by EffectFaults.
                if (Answers.Contains((field.DeclaringType!, field.Name)) && value is Optional<Effect[]> { Enabled: false })
                    faults.Add($"{who} shows no {field.Name}");
            }
        }

        // The first three sounds are required only where the site's animation has the matching
        // event. The unlock sound has no event name and is therefore required of every site.
        faults.AddRange(Scenes.FindAll<Construction>(includeInactive: true).SelectMany(site => (string[])
        [
            .. Missing(Who(site), site.animator, "AssembleSound", set => set.buildSound, site.SoundType),
            .. Missing(Who(site), site.animator, "Launch", set => set.specialSound, site.SoundType),
            .. Missing(Who(site), site.animator, "Doors", set => set.specialSoundAlt, site.SoundType),
            .. Missing(Who(site), null, null, set => set.unlockSound, site.SoundType),
        ]));
        foreach (Refinery refinery in Scenes.FindAll<Refinery>(includeInactive: true))
        {
            if (refinery.connectedConstruction is { Enabled: true, Value: { } site })
                faults.AddRange(Missing(Who(refinery), refinery.animator, "ActionSound", set => set.actionSound, site.SoundType));
            // These sounds are looked up under a fixed kind for the workshop's type, not under the
            // kind of its site, so they are checked even for a workshop with no connected site.
            faults.AddRange(refinery.RefineryData.refineryType switch
            {
                RefineryType.Trader => Missing(Who(refinery), null, null, set => set.actionSound, Kind.Trader),
                RefineryType.Tailor => Missing(Who(refinery), null, null, set => set.specialSound, Kind.Armorer),
                RefineryType.Axe => Missing(Who(refinery), null, null, set => set.specialSound, Kind.AxeRefinery),
                RefineryType.Pickaxe => Missing(Who(refinery), null, null, set => set.specialSound, Kind.PickRefinery),
                RefineryType.Sword => Missing(Who(refinery), null, null, set => set.specialSound, Kind.WeaponRefinery),
                _ => [],
            });
        }

        foreach (Portal portal in Scenes.FindAll<Portal>(includeInactive: true))
        {
            if (portal.connectedConstruction is { Enabled: true, Value: { } site })
                faults.AddRange(Missing(Who(portal), null, null, set => set.actionSound, site.SoundType));
        }

        // Repeated messages are merged, and the rest are printed one to a line.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>The effects that the player's work is answered by, which a level must not leave switched off.</summary>
    private static readonly HashSet<(Type, string)> Answers =
    [
        (typeof(Construction), nameof(Construction.stageCompleteEffects)),
        (typeof(Construction), nameof(Construction.constructionCompleteEffects)),
        (typeof(Resource), nameof(Resource.gatherStageEffects)),
        (typeof(Resource), nameof(Resource.gatherCompleteEffects)),
        (typeof(PawnParticles), nameof(PawnParticles.deathDefaultEffects)),
        (typeof(KrakenLeg), nameof(KrakenLeg.attackEffects)),
    ];

    /// <summary>An effect without a template, in the value or in the lists and records it holds.</summary>
    private static IEnumerable<string> EffectFaults(string where, object? value, int depth) => value switch
    {
        Effect effect => effect.effect == null ? [$"{where} has no template"] : [],
        Optional<Effect[]> { Enabled: true } optional => optional.Value.Length == 0 ? [$"{where} is empty"]
            : optional.Value.SelectMany((effect, i) => EffectFaults($"{where}[{i}]", effect, 0)),
        Optional<Effect[]> => [],
        Effect[] effects => effects.SelectMany((effect, i) => EffectFaults($"{where}[{i}]", effect, 0)),
        IList items when depth > 0 && IsRecord(ElementOf(items.GetType())) =>
            items.Cast<object?>().SelectMany((item, i) => EffectFaults($"{where}[{i}]", item, depth)),
        { } record when depth > 0 && IsRecord(record.GetType()) =>
            Fields(record).SelectMany(field => EffectFaults($"{where}.{field.Name}", field.GetValue(record), depth - 1)),
        _ => [],
    };

    /// <summary>A plain record of the rules, such as a kraken's target tile, rather than a component or an asset.</summary>
    private static bool IsRecord(Type? type) => type is { IsClass: true, Namespace: "Zandora.Game" }
        && !type.IsSubclassOf(typeof(Component)) && !type.IsSubclassOf(typeof(Asset));

    /// <summary>
    /// An array gives its element type, and a generic list such as List&lt;Effect&gt; its first
    /// type argument. Anything else gives null, which IsRecord turns down.
    /// </summary>
    private static Type? ElementOf(Type list) => list.GetElementType() ?? list.GetGenericArguments().FirstOrDefault();

    /// <summary>
    /// A part at the root has no parent, so its label starts with the slash.
    /// </summary>
    private static string Who(Component part) => $"{part.Transform.Parent?.SceneObject.Name}/{part.Name}";

    /// <summary>
    /// Inherited public fields are included; private and static ones are not.
    /// </summary>
    private static FieldInfo[] Fields(object value) => value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    private static IEnumerable<string> Missing(
        string who, Animator? animator, string? animationEvent, Func<SoundDataSet, SoundData?> sound, Kind kind)
    {
        // With no event name the sound is always asked for. Otherwise a clip must carry the event,
        // and a missing animator or controller means that it is not asked for. Only the text
        // before the first semicolon counts, so "Launch;2" matches "Launch".
        bool asked = animationEvent == null || animator?.Controller is { } controller
            && controller.Clips.Any(clip => clip.Events.Any(call => call.Text.Split(';')[0] == animationEvent));
        return asked && sound(SoundManager.I.constructionSounds.Of(kind)) == null
            ? [$"{who} plays {animationEvent ?? "a sound"} for {kind}, which has none"] : [];
    }
}
