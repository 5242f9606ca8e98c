/*
 * Defines the player and the other characters, each built when first read and then kept, so every
 * reader shares one instance. Foes, bosses and allies start from the same base, which picks the
 * weapon and derives reach, movement and behavior from the body radius and speed. Each of the
 * three then sets the type and body and overrides what differs. Reading an armed kind also builds
 * the tool catalogue, since weapons are looked up there by key.
 */
namespace Zandora.Content;

/// <summary>Every kind of character. Health, weapon stats and loot are remote tables, keyed by the figure's name.</summary>
public static class PawnKinds
{
    private const float PersonRadius = 0.45f;

    /// <summary>
    /// Cached apart from the player's data, which uses this same template as its body.
    /// </summary>
    public static Player PlayerTemplate => field ??= PawnBodies.PlayerTemplate(PersonRadius);

    /// <summary>
    /// Starts with the first axe and pickaxe but no sword. Unlike the others it is not made by the
    /// shared base, so changes there do not reach the player.
    /// </summary>
    public static PawnData Player => field ??= new()
    {
        Name = "Player",
        pawnName = "Player",
        type = PawnType.Player,
        gang = Gang.Player,
        bodyTemplate = PlayerTemplate,
        skinTemplate = PawnSkins.TemplateOf(Figures.Player, PersonRadius),
        healthRange = new(100f),
        interactionRadius = 0.85f,
        combatStunDuration = 0.1f,
        toolsDefault = [ToolKinds.Axes[0], ToolKinds.Pickaxes[0]],
        movementDatas = Movements.OfPlayer(PersonRadius),
    };

    // The meadow
    public static NPCData Troll => field ??= Foe(Figures.Troll, Gang.Troll, PawnSoundSet.Troll, "TrollClub", 3.6f);

    public static NPCData TrollBig => field ??= Boss(Figures.TrollBig, Gang.Troll, PawnSoundSet.TrollBig, "TrollBigClub", 3);

    public static NPCData Treeman => field ??= Foe(Figures.Treeman, Gang.Treeman, PawnSoundSet.TreeMan, "TreemanBranch", 2.6f);

    /// <summary>
    /// Without a weapon it has no tools and a visibility range of 0, though it is still an enemy
    /// that can be hit.
    /// </summary>
    public static NPCData Sheep => field ??= Foe(Figures.Sheep, Gang.Animals, PawnSoundSet.Fungi, null, 2.5f, 0.6f);

    public static NPCData Boar => field ??= Foe(Figures.Boar, Gang.Animals, PawnSoundSet.Bear, "BoarTusks", 4.6f, 0.7f);

    // The mines, where the dead and the spiders keep the peace with each other
    public static NPCData Skeleton => field ??= Foe(Figures.Skeleton, Gang.Animals, PawnSoundSet.Skeleton, "SkeletonBlade", 3.6f);

    public static NPCData Spider =>
        field ??= Foe(Figures.Spider, Gang.Animals, PawnSoundSet.Spider, "SpiderFangs", 4.8f, 0.65f);

    public static NPCData BigSpider =>
        field ??= Boss(Figures.BigSpider, Gang.Animals, PawnSoundSet.BigSpider, "BigSpiderFangs", 3.6f, 1.3f);

    // The highlands
    public static NPCData Bandit => field ??= Foe(Figures.Bandit, Gang.Bandit, PawnSoundSet.Bandit, "BanditKnife", 4.4f);

    public static NPCData Shroom => field ??= Foe(Figures.Shroom, Gang.Shroom, PawnSoundSet.Fungi, "ShroomButt", 3.2f, 0.55f);

    public static NPCData Scarecrow => field ??= Foe(Figures.Scarecrow, Gang.Fields, PawnSoundSet.TreeMan, "Pitchfork", 3.4f);

    public static NPCData Bear => field ??= Boss(Figures.Bear, Gang.Animals, PawnSoundSet.Bear, "BearJaws", 4.2f, 1.1f);

    public static NPCData Giant => field ??= Boss(Figures.Giant, Gang.Bigfoot, PawnSoundSet.TrollBig, "GiantClub", 3, 1.2f);

    // The tropics
    public static NPCData Pirate => field ??= Foe(Figures.Pirate, Gang.Pirate, PawnSoundSet.Bandit, "PirateCutlass", 4.2f);

    public static NPCData PirateCaptain =>
        field ??= Boss(Figures.PirateCaptain, Gang.Pirate, PawnSoundSet.Bandit, "CaptainCutlass", 3.6f, 0.75f);

    /// <summary>
    /// A worked case for a large biter: radius 1.15 gives a reach of 2.05, an attack range of 2, an
    /// interaction radius of 1.025 and a bite distance of 1.65 for the skin.
    /// </summary>
    public static NPCData Crocodile =>
        field ??= Boss(Figures.Crocodile, Gang.Animals, PawnSoundSet.Crocodile, "CrocodileJaws", 3.8f, 1.15f);

    public static NPCData Crab => field ??= Foe(Figures.Crab, Gang.Animals, PawnSoundSet.Spider, "CrabClaws", 3.6f, 0.75f);

    // Friends
    public static NPCData Adventurer => field ??= Ally(Figures.Adventurer, Gang.Player, "AdventurerSword");

    public static NPCData Farmer => field ??= Ally(Figures.Farmer, Gang.Player);

    /// <summary>
    /// The neutral gang makes this friend's body one without a hurt box.
    /// </summary>
    public static NPCData Tailor => field ??= Ally(Figures.Tailor, Gang.Neutral);

    public static NPCData Captain => field ??= Ally(Figures.Captain, Gang.Player);

    /// <summary>
    /// Reading this builds every kind at once. A new kind has to be added by hand, or searches of
    /// this list will miss it.
    /// </summary>
    public static PawnData[] All => field ??=
    [
        Player, Troll, TrollBig, Treeman, Sheep, Boar, Skeleton, Spider, BigSpider, Bandit, Shroom, Scarecrow, Bear, Giant,
        Pirate, PirateCaptain, Crocodile, Crab, Adventurer, Farmer, Tailor, Captain,
    ];

    /// <summary>
    /// The same radius must go to the base and to the body template, because reach is worked out
    /// from the one and the colliders from the other.
    /// </summary>
    private static NPCData Foe(Figure figure, Gang gang, PawnSoundSet sound, string? weapon, float speed, float radius = 0.5f)
    {
        NPCData kind = Character(figure, gang, sound, weapon, speed, radius);
        kind.type = PawnType.Enemy;
        kind.bodyTemplate = PawnBodies.TemplateOf<Enemy>(radius, mass: 2, Theme.Red);
        kind.combatStunDuration = 0.12f;
        return kind;
    }

    /// <summary>
    /// Twenty times a foe's mass and a quarter of the knockback keep a boss hard to push. Its stun
    /// stays at the base's 0, where a foe's is raised to 0.12, and it sees 7.5 far in place of 6.
    /// </summary>
    private static NPCData Boss(Figure figure, Gang gang, PawnSoundSet sound, string weapon, float speed, float radius = 0.9f)
    {
        NPCData kind = Character(figure, gang, sound, weapon, speed, radius);
        kind.type = PawnType.EnemyLarge;
        kind.bodyTemplate = PawnBodies.TemplateOf<Enemy>(radius, mass: 40, Theme.Red);
        kind.knockbackMultiplier = 0.25f;
        kind.behaviourData.visibilityRange = 7.5f;
        return kind;
    }

    /// <summary>
    /// Allies share one speed and the player's radius. Without a weapon an ally has no tools and a
    /// visibility range of 0.
    /// </summary>
    private static NPCData Ally(Figure figure, Gang gang, string? weapon = null)
    {
        NPCData kind = Character(figure, gang, PawnSoundSet.Player, weapon, speed: 5, PersonRadius);
        kind.type = PawnType.Friend;

        // The player swings at anyone of another gang, so a neutral friend must offer nothing to hit.
        kind.bodyTemplate = PawnBodies.TemplateOf<Friend>(PersonRadius, mass: 2, Theme.Blue, attackable: gang == Gang.Player);

        // A leash would end the walk home from the cage.
        kind.behaviourData.homeDistanceMax = 0;
        return kind;
    }

    /// <summary>
    /// Leaves the type and body template unset, so each caller must fill them in. The speed is the
    /// pace actually reached: Movements pushes with nine times the speed against a damping of 9, so
    /// 3.6 settles at about 3.6, well under the limit of 14.
    /// </summary>
    private static NPCData Character(Figure figure, Gang gang, PawnSoundSet sound, string? weapon, float speed, float radius)
    {
        // A weapon name that matches no key throws here, when the character is first read.
        ToolData[] tools = weapon != null ? [ToolKinds.Of(weapon)] : [];
        // True only for a single tool that swings as Bite or Maul, such as BoarTusks. An empty
        // list gives false, and so would a second tool.
        bool bites = tools is [{ actionAnimationId: (int)Swing.Bite or (int)Swing.Maul }];
        // The other distances follow from this one. A radius of 0.5 gives a reach of 1.4, so the
        // character stops to attack at 1.35 and has an interaction radius of 0.7.
        float reach = radius + 0.9f;
        return new()
        {
            Name = figure.Name,
            pawnName = figure.Name,
            gang = gang,
            soundType = sound,
            skinTemplate = PawnSkins.TemplateOf(figure, radius, bites ? reach - 0.4f : null),
            movementDatas = Movements.OfCharacter(figure, radius, speed),
            toolsDefault = tools,
            toolTypeIntial = ToolType.Sword,
            toolHolsterEnabled = false,
            interactionRadius = reach / 2,
            combatStunDuration = 0,
            behaviourData = new()
            {
                moveAcceleration = 4,
                visibilityRange = weapon != null ? 6 : 0,
                exitRange = 0.5f,
                homeDistanceMax = 9,
                homeReturnDelay = 1,

                // Less than the swing's reach, so that whoever stops to fight is near enough to strike.
                attackRange = reach - 0.05f,
                distractable = false,
                moveWhileAttacking = false,
            },
        };
    }
}
