/*
 * Loads the game's levels and shipped tables and reports content that does not fit together. Where
 * many faults can turn up, a test collects them as lines of text and asserts at the end that there
 * are none, so one run shows them all. The theories get a level's key from LevelKeys and find its
 * entry again through Of. The last test works over the whole campaign: Survey turns each level
 * into a Goods record, and the test adds these up planet by planet to see what can be made, cut
 * and paid by then.
 */
using System.Text.RegularExpressions;

namespace Zandora.Tests;

/// <summary>
/// What the compiler cannot see in the content: keys, sprites and addresses that name nothing, save indexes used twice,
/// animators without what their components drive, and prices that nothing in the campaign pays.
/// </summary>
public partial class ContentCheckTests
{
    /// <summary>
    /// Hands out keys rather than entries, so that each test case is a plain string that xUnit can
    /// list and name.
    /// </summary>
    public static TheoryData<string> LevelKeys => [.. Levels.All.Select(level => level.Key)];

    /// <summary>The shipped configuration, tables and overrides together, as the game reads it.</summary>
    private static PeloraGameConfig Remote => GameConfig.WithOverlay("{}").remote;

    /// <summary>Fresh and fully built: a missing animator parameter or state, or an unknown key, is logged at once.</summary>
    [Theory]
    [MemberData(nameof(LevelKeys))]
    public void EachLevelPlaysAWhileFreshAndFullyBuiltWithoutAWarning(string key)
    {
        LevelEntry level = Of(key);
        // The block disposes of this game before the built one starts. Both go through static
        // state such as Save.GameData and GameManager.I, so they must not overlap.
        using (TestGame fresh = TestGame.OnLevel(level))
        {
            AppData.Instance._useAttionType.AddRange(Enum.GetValues<GuidanceType>());
            Wander(fresh);
            Assert.Empty(fresh.Warnings.Distinct());
        }

        using TestGame built = Sightseeing.FullyBuilt(level);
        Wander(built);
        Assert.Empty(built.Warnings.Distinct());

        // Steers round a square until something pauses the game or a portal takes the player away.
        static void Wander(TestGame game)
        {
            int level = Save.GameData.currentLevel;
            Transform player = game.Player.Transform;
            Vector3 start = player.Position;
            // The four directions are read before the first step and all count from the start, so
            // the targets are the corners of a square and do not turn with the player. Each side
            // lasts about 1.5 seconds at most. While the game is paused or another level is
            // current, the remaining sides end at once, and only the three seconds after them
            // still run.
            foreach (Vector3 way in (Vector3[])[player.Right, player.Forward, -player.Right, -player.Forward])
            {
                for (double end = game.Elapsed + 1.5;
                     game.Elapsed < end && !GameManager.I.paused && Save.GameData.currentLevel == level;)
                    game.SteerTowards(start + way * 6);
            }

            game.Release();
            game.Run(3);
        }
    }

    /// <summary>
    /// A pile's, a building's, a spawner's and a raft spawner's records are kept in lists of their own, so only
    /// elements of one kind must not share an index. A refinery and the construction that raises it are kept apart too.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelKeys))]
    public void SaveIndexesAreUniqueWithinEachKindOfRecord(string key)
    {
        using TestGame game = TestGame.OnLevel(Of(key));
        Level level = game.Level;
        (string Kind, IEnumerable<(string Name, int Index)> Elements)[] records =
        [
            ("construction", Saved<Construction>(level)),
            ("refinery", Saved<Refinery>(level)),
            ("pile", Saved<Pickup>(level)),
            ("spawner", Saved<CustomPawnSpawner>(level)),
            ("raft spawner", Saved<MountableSpawner>(level)),
        ];

        // Groups by index within one kind, so two piles with index 3 give a line such as "pile 3:
        // A, B", while a pile and a spawner that both have 3 give none.
        string[] clashes = [.. records.SelectMany(record => record.Elements.GroupBy(element => element.Index)
            .Where(group => group.Count() > 1)
            .Select(group => $"{record.Kind} {group.Key}: {string.Join(", ", group.Select(element => element.Name))}"))];
        Assert.Empty(clashes);
        // Guards against a search that finds nothing and would pass without having looked at any
        // record.
        Assert.NotEmpty(records[0].Elements);

        // Inactive elements are read too, as an element that is hidden at the start has its index
        // all the same.
        static IEnumerable<(string, int)> Saved<T>(Level level) where T : Component, ISavableElement =>
            [.. level.GetAllInChildren<T>(includeInactive: true).Select(element => (element.Name, element.ElementIndex))];
    }

    /// <summary>
    /// The player takes up the first marker met in reach and no other, so two markers that take payment or trade at the
    /// same moment must lie further apart than a stride and both their volumes, or the one gets in the way of the
    /// other: a player on the middle of one reaches as far as the other's volume. The level is built up a stage at a
    /// time, the site that opened first first, and every pair of open sites, standing workshops, stalls and open portals
    /// is measured at each stage.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelKeys))]
    public void NoTwoMarkersInUseAtOnceLieWithinAStrideOfEachOther(string key)
    {
        using TestGame game = TestGame.OnLevel(Of(key));
        // Half of this is one marker's reach plus the player's own radius, and each of the two
        // markers claims that much. With a reach of 1 and a radius of 0.5, centres less than 3
        // apart would count as crowded.
        float apart = 2 * (Markers.Reach + game.Player.pawnData.interactionRadius);
        List<Construction> opened = [];
        SortedSet<string> crowded = [];
        // The cap only ends a run in which some site never completes; otherwise the loop leaves
        // when no site is open. If the cap is hit, the last assertion tells how many of the opened
        // sites are unbuilt.
        for (int stage = 0; stage < 400; stage++)
        {
            Construction[] open = [.. game.Level.GetAllInChildren<Construction>().Where(site => site.Unlocked && !site.Completed
                && site.InteractionAvailable && site.interactable.ActiveInHierarchy)];
            // Appends only sites not met before, so the list stays in order of opening and also
            // keeps the finished ones for the last assertion.
            opened.AddRange(open.Except(opened));
            (string Name, Vector3 At)[] inUse =
            [
                .. open.Select(site => ($"the site {site.Name}", site.interactable.Transform.Position)),
                .. game.Level.GetAllInChildren<Refinery>().Where(refinery => refinery.Active)
                    .Select(refinery => ($"the {refinery.refineryData.refineryType} workshop", refinery.interactable.Transform.Position)),
                .. game.Level.GetAllInChildren<Offer>()
                    .Select(offer => ($"the {offer.OfferData.OfferTier} stall", offer.interactionInactiveCollider.Transform.Position)),
                .. game.Level.GetAllInChildren<Portal>().Where(portal => portal.Active && portal.interactable.Enabled)
                    .Select(portal => ($"the portal {portal.Name}", portal.interactable.Value.Transform.Position)),
            ];
            for (int i = 0; i < inUse.Length; i++)
            {
                for (int j = i + 1; j < inUse.Length; j++)
                {
                    float distance = Vector3.Distance(inUse[i].At, inUse[j].At);
                    if (distance < apart)
                        crowded.Add($"{inUse[i].Name} and {inUse[j].Name}, {distance:0.00} apart");
                }
            }

            if (open.Length == 0)
                break;
            // Completes one stage of the site that has been open longest, so a site with three
            // stages is measured in three rounds. Every open site is already in the list, so First
            // finds one. The two seconds that follow let the game act on the finished stage before
            // the next round looks.
            opened.First(open.Contains).CompleteStage();
            game.Run(2);
        }

        Assert.Empty(crowded);
        Assert.True(opened.Count > 0 && opened.All(site => site.Completed), $"{opened.Count(site => !site.Completed)} of {opened.Count} sites unbuilt");
    }

    /// <summary>
    /// Every priced index is a construction of its level, and every construction is priced by the table, so that the
    /// remote configuration can reprice it. Refineries and portals without a row stand free, and have no construction.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelKeys))]
    public void EveryCostRowNamesAConstructionOfItsLevelAndEveryConstructionHasARow(string key)
    {
        using TestGame game = TestGame.OnLevel(Of(key));
        ConstructionStagesRemoteData[] rows = [.. Json.Read<PlanetData>(Remote.planetConstructionRequirements)!
            .PlanetConstructionRequirements!.Where(table => table.Key == key).SelectMany(table => table.ConstructionsRemoteData)];
        Construction[] sites = [.. game.Level.GetAllInChildren<Construction>(includeInactive: true)];

        // The first two assertions check both directions: no row without a site, no site without a
        // row. The third relies on the second, since its First would throw for a site that has no
        // row.
        Assert.Empty(rows.Select(row => row.ElementID).Except(sites.Select(site => site.ElementIndex)));
        Assert.Empty(sites.Where(site => !rows.Any(row => row.ElementID == site.ElementIndex)).Select(site => site.Name));
        Assert.All(sites, site => Assert.True(
            rows.First(row => row.ElementID == site.ElementIndex).ConstructionStages.Length == site.StageRequirements.Length,
            $"{site.Name} ({site.ElementIndex}) has other stages than its row"));
    }

    /// <summary>Every key in the shipped tables names a data asset, a level or an environment.</summary>
    [Fact]
    public void EveryKeyInTheShippedTablesNamesSomethingThatExists()
    {
        PeloraGameConfig remote = Remote;
        HashSet<string> resources = [.. ResourceKinds.All.Select(kind => kind.key)];
        HashSet<string> products = [.. ProductKinds.All.Select(kind => kind.key)];
        HashSet<string> tools = [.. ToolKinds.All.Select(tool => tool.key)];
        HashSet<string> armors = [.. ArmorKinds.All.Select(armor => armor.key)];
        HashSet<string> pawns = [.. PawnKinds.All.Select(kind => kind.pawnName)];
        HashSet<string> npcs = [.. PawnKinds.All.OfType<NPCData>().Select(kind => kind.pawnName)];
        HashSet<string> refineries = [.. RefineryKinds.All.Select(kind => kind.key)];
        HashSet<string> levels = [.. Levels.All.Select(level => level.Key)];
        HashSet<string> environments = [.. Environments.All.Select(environment => environment.key)];
        var unknown = new List<string>();

        // Notes a fault and goes on instead of asserting, so that one run lists all the wrong
        // names. A missing name counts as unknown.
        void Expect(HashSet<string> known, string what, string table, string? name)
        {
            if (name is null || !known.Contains(name))
                unknown.Add($"{table}: no {what} \"{name}\"");
        }

        void ExpectAmounts(HashSet<string> known, string what, string table, string text)
        {
            // Reads text such as "Wood,5;Rock,2". Each entry needs exactly one comma and a whole
            // number above zero: "Rock", "Rock,0", "Rock,x" and a number too large for an int are
            // all reported. So is an unknown key, which means that one entry can make two lines.
            foreach (string entry in text.Split(';'))
            {
                string[] parts = entry.Split(',');
                Expect(known, what, table, parts[0]);
                if (parts.Length != 2 || !int.TryParse(parts[1], out int amount) || amount <= 0)
                    unknown.Add($"{table}: \"{entry}\" is not a key and a positive amount");
            }
        }

        foreach (RemoteResourceLevels row in Read<RemoteResources>(remote.remoteResources).Resources)
        {
            Expect(resources, "resource", "remoteResources", row.Key);
            foreach (ResourceLevelData level in row.LevelData)
                Expect(levels, "level", $"remoteResources {row.Key}", level.l);
        }

        foreach (RemoteRefinery row in Read<RefineryRemotes>(remote.remoteRefineries).RemoteRefineries)
        {
            Expect(refineries, "refinery", "remoteRefineries", row.Key);
            foreach (RemoteRefineryTier tier in row.RemoteRefineryTiers)
            {
                Expect(products, "product", $"remoteRefineries {row.Key}", tier.ProductKey);
                if (tier.AdProduct is not { Key: "", Amount: 0 })
                    Expect(products, "product", $"remoteRefineries {row.Key} ad", tier.AdProduct.Key);
                foreach (TierResource price in tier.Requirements)
                    Expect(resources, "resource", $"remoteRefineries {row.Key}", price.Key);
            }
        }

        foreach (RemotePawnData row in Read<RemotePawns>(remote.remotePawnsData).remotePawnsData)
        {
            Expect(pawns, "pawn kind", "remotePawnsData", row.n);
            // Having no tools is allowed here: null becomes an empty list, and empty entries are
            // dropped, so a stray semicolon does not count. ExpectAmounts is stricter.
            foreach (string tool in (row.t ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
                Expect(tools, "tool", $"remotePawnsData {row.n}", tool);
        }

        foreach (LootDropRemoteData row in Read<LoopDropRemotes>(remote.remotePawnLootDrops).RemotePawnLootDrops!)
        {
            Expect(npcs, "character", "remotePawnLootDrops", row.PawnName);
            foreach (string set in row.LootDrops)
                ExpectAmounts(products, "product", $"remotePawnLootDrops {row.PawnName}", set);
        }

        foreach (RemoteToolStatsData row in Read<RemoteToolStats>(remote.remoteToolStatsData).remoteToolStatsData)
            Expect(tools, "tool", "remoteToolStatsData", row.k);
        foreach (RemoteArmorStatsData row in Read<RemoteArmorStats>(remote.remoteArmorStatsData).remoteArmorStatsData)
            Expect(armors, "armor", "remoteArmorStatsData", row.k);

        foreach (LevelConstructionsRemoteData table in Read<PlanetData>(remote.planetConstructionRequirements)
            .PlanetConstructionRequirements!)
        {
            Expect(levels, "level", "planetConstructionRequirements", table.Key);
            foreach (ConstructionStagesRemoteData row in table.ConstructionsRemoteData)
            {
                foreach (string stage in row.ConstructionStages)
                    ExpectAmounts(resources, "resource", $"planetConstructionRequirements {table.Key} {row.ElementID}", stage);
            }
        }

        RemoteLevel[] remoteLevels = Read<RemoteLevels>(remote.progressionRemoteLevels).remoteLevels!;
        foreach (RemoteLevel row in remoteLevels)
        {
            Expect(levels, "level", "progressionRemoteLevels", row.k);
            // The template's address is the name with "Level" after it, which every level of the campaign registers.
            Expect(levels, "level template", "progressionRemoteLevels", row.p);
        }

        // The manual and random tables must name levels from the progression table, not merely
        // known ones. That table's keys were checked against the game's levels above, so the three
        // form a chain.
        HashSet<string> listed = [.. remoteLevels.Select(row => row.k)];
        ManualLevel[] manualLevels = Read<ManualLevels>(remote.progressionManualLevels).manualLevels!;
        foreach (ManualLevel row in manualLevels)
            Expect(listed, "listed level", "progressionManualLevels", row.k);

        // The campaign's levels keep their places, which saves and portals count by.
        foreach (LevelEntry level in Levels.All
                     .Where(level => !manualLevels.Any(row => row.k == level.Key && row.n == level.Number)))
            unknown.Add($"progressionManualLevels: {level.Key} is not level {level.Number}");
        foreach (RandomLevel row in Read<RandomLevels>(remote.progressionRandomLevels).randomLevels!)
        {
            foreach (string level in row.k.Split(';'))
                Expect(listed, "listed level", "progressionRandomLevels", level);
        }

        foreach (EnvironmentManager.EnvironmentSequenceData row in
                 Read<EnvironmentManager.EnvironmentSequence>(remote.environmentSequence).environmentSequence!)
            Expect(environments, "environment", "environmentSequence", row.k);

        Assert.Empty(unknown);

        // A table that reads as null throws at once, as an empty result in its place would let the
        // checks on its rows pass.
        static T Read<T>(string text) where T : class => Json.Read<T>(text) ?? throw new InvalidDataException(typeof(T).Name);
    }

    /// <summary>
    /// A refinery's first-time hint is picked by the sprite of what it makes, texts show sprites by name, and a pop-up
    /// shows a good's sprite with "Overlay" after it.
    /// </summary>
    [Fact]
    public void EverySpriteTheGameLooksUpByNameExists()
    {
        var missing = new List<string>();
        foreach (LevelEntry level in Levels.All)
        {
            using TestGame game = TestGame.OnLevel(level);
            // These names do not depend on the level, so one level is enough to check them.
            // AddRange runs the iterator to its end here, while the game is up.
            if (level == Levels.CrashSite)
                missing.AddRange(NamedSprites());

            // The texts of the level's panels and of the screens, and those that the hints will show.
            IEnumerable<(string Where, string Text)> texts =
            [
                .. Scenes.FindAll<Label>(includeInactive: true).Select(label => (label.Name, label.Text)),
                .. Scenes.FindAll<GuidanceScreen>(includeInactive: true).SelectMany(screen => screen.guidance)
                    .Select(hint => (hint.title, hint.attition)),
            ];
            foreach ((string where, string text) in texts)
            {
                // One text can show several sprites, so every tag in it is looked up. The level
                // and the label go into the line, as the same name may be missing in different
                // places.
                missing.AddRange(SpriteTag().Matches(text).Select(tag => tag.Groups[1].Value)
                    .Where(name => InlineSprites.Find(name) == null)
                    .Select(name => $"{level.Key}, {where}: no sprite \"{name}\""));
            }
        }

        Assert.Empty(missing.Distinct());

        static IEnumerable<string> NamedSprites()
        {
            (RefineryType Refinery, string Sprite)[] hints =
            [
                (RefineryType.Wood, "Plank"), (RefineryType.Rock, "Steel"), (RefineryType.Trader, "Coin"),
                (RefineryType.Sword, "SwordA"), (RefineryType.Axe, "AxeB"), (RefineryType.Pickaxe, "PickaxeB"),
            ];
            foreach ((RefineryType type, string sprite) in hints)
            {
                // Only the first product of the first tier matters. A refinery without tiers gives
                // null, which differs from the expected name and is reported like a wrong one.
                string? made = RefineryKinds.Of(type).RefineryTiers.ProductTiers.FirstOrDefault()?.products[0]
                    .productData?.spriteAsset;
                if (made != sprite)
                    yield return $"the {type} refinery's first product shows \"{made}\", but its hint looks for \"{sprite}\"";
            }

            IEnumerable<string> goods =
            [
                .. ResourceKinds.All.Select(kind => kind.spriteAsset),
                .. ProductKinds.All.Select(kind => kind.spriteAsset),
                .. ToolKinds.All.Where(tool => tool.refineryType != RefineryType.None).Select(tool => tool.spriteAsset),
                .. ArmorKinds.All.Select(armor => armor.spriteAsset),
            ];
            // Each good is looked up twice, by its plain name and with "Overlay" after it. The
            // last three names come from no table and stand here as literals; case counts, so
            // "ticket" is a name of its own next to "TicketOverlay".
            IEnumerable<string> named =
                [.. goods, .. goods.Select(name => name + "Overlay"), "CoinOverlay", "TicketOverlay", "ticket"];
            foreach (string name in named.Distinct().Where(name => InlineSprites.Find(name) == null))
                yield return $"no sprite \"{name}\"";
        }
    }

    /// <summary>
    /// Each component's animator has the parameters it sets, the states it plays or waits for and the events it hooks
    /// and cannot do without, on the level, its panels and the screens, and on every kind of pawn for every tool it wields.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelKeys))]
    public void EveryAnimatorHasWhatItsComponentDrives(string key)
    {
        using TestGame game = TestGame.OnLevel(Of(key));
        var faults = new List<string>();
        string[] popping = ["Show", "Hide", "Visible"];
        // Each call names a component, how to get its animator, the parameters, and then states
        // and events where it needs them. When a component starts to drive a new parameter, its
        // name must be added here, or this test will not notice that it is missing.
        Drive<Construction>(site => site.animator, ["Stage", "Skip"], events: ["StageCompleted", "ConstructionCompleted"]);
        Drive<Construction>(site => site.interactableAnimator,
            [.. popping, "Activate", "Deactivate", "Active"], states: ["Invisible"]);
        Drive<Refinery>(refinery => refinery.animator, ["Working"], states: ["Refine"], events: ["Refined"]);
        Drive<Resource>(node => node.animator, ["Hit", "Fail", "Regenerate"]);
        Drive<Portal>(portal => portal.animator, ["Open"]);
        // A pile that cannot be completed yields no animator, and Check passes over it; the next
        // line does the same for a pawn without a skin.
        Drive<Pickup>(pile => pile.completable ? pile.animator : null, ["Disappear"], events: ["Completed"]);
        Drive<Pawn>(pawn => pawn.SkinSet ? pawn.Skin.animator : null, ["SpeedZ", "MovementType", "ActionType", "EffectType"]);
        Drive<Offer>(stall => stall.skin.animator, ["Active", "Success", "ActionType"]);
        Drive<Offer>(stall => stall.animator, ["Type", "Open", "Change"]);
        Drive<PawnUI>(panel => panel.animator, popping);
        Drive<WornGear>(gear => gear.animator, ["Appear", "Disappear", "Visible"]);
        Drive<RocketLauncher>(rocket => rocket.rocketAnimator, ["Close"]);
        Drive<Kraken>(kraken => kraken.headAnimator, ["Active", "Hit", "Death", "Attack"], events: ["EmergeSound"]);
        Drive<KrakenLeg>(leg => leg.animator, ["Active", "ActionType", "Attack", "Death"], events: ["FinishAttack"]);
        Drive<KrakenLegUI>(panel => panel.animator, popping);
        Drive<Shark>(shark => shark.animator, ["Approach"]);
        Drive<Shark>(shark => shark.sharkBodyAnimator, ["Attack"], events: ["Kill"]);
        Drive<SharkFin>(fin => fin.animator, ["Appear", "Disappear", "Visible"]);
        Drive<ConstructionUI>(panel => panel.animator, [.. popping, "Pop"]);
        Drive<PickupUI>(panel => panel.animator, popping);
        Drive<PickupUI>(panel => panel.pickupAdAnimator, [.. popping, "Pop"]);
        Drive<RefineryUI>(panel => panel.animator, ["Activate", "Deactivate", "Pop", "Active"]);
        Drive<VehicleUI>(panel => panel.travelButtonAnimator, popping);
        Drive<OfferUI>(panel => panel.offerButtonAnimator, popping);
        Drive<MountableUI>(panel => panel.mountButtonAnimator, [.. popping, "Pop"]);
        Drive<ComingSoonUI>(panel => panel.comingSoonAnimator, ["Show", "Hide"]);
        Drive<ResourceGuide>(guide => guide.animator, [.. popping, "Pop"]);
        Drive<HudElement>(element => element.animator, ["Show", "Visible", "Pop"]);
        Drive<InfoPopup>(popup => popup.animator, ["Appear"], events: ["Finished"]);
        Drive<SmallOfferScreen>(screen => screen.animator, ["Close", "CloseThankYou"]);
        Drive<SpecialOfferScreen>(screen => screen.animator, ["Open", "Success"], events: [SpecialOfferScreen.DealEvent]);
        Drive<ResourceInventoryScreen>(screen => screen.animator, ["Close"]);
        Drive<AdBreak>(screen => screen.animator, ["Hide"]);
        Drive<InteractivityBlocker>(blocker => blocker.animator, ["Close"]);
        Drive<RateUsScreen>(screen => screen.animator, ["Close", "CloseThankYou"]);

        // A tool names its swing by number; the figure's state of that name strikes with the hit box and ends the action.
        foreach (PawnData kind in PawnKinds.All)
        {
            // The player is checked with every tool that has a refinery type, and other kinds only
            // with their default tools.
            IEnumerable<ToolData> tools = kind.IsPlayer ? ToolKinds.All.Where(tool => tool.refineryType != RefineryType.None)
                : kind.ToolsDefault;
            // The number is cast to the enum to get the state's name. A number without a member
            // turns into its digits, so it shows up as a missing state.
            Check($"{kind.pawnName}'s figure", kind.skinTemplate.animator, ["SpeedZ", "MovementType", "ActionType", "EffectType"],
                [.. tools.Select(tool => ((Swing)tool.actionAnimationId).ToString())], []);
            foreach (ToolData tool in tools)
            {
                string swing = ((Swing)tool.actionAnimationId).ToString();
                // Events belong to the clip and not to the state, so the clip of the same name is
                // searched for the three hooks. Without such a clip they are not asked for.
                AnimationClip? clip = kind.skinTemplate.animator.Controller.Clips.FirstOrDefault(clip => clip.Name == swing);
                foreach (string hook in (string[])["InteractionsEnable", "InteractionsDisable", "FinishAction"])
                {
                    if (clip != null && !clip.Events.Any(call => call.Text == hook))
                        faults.Add($"{kind.pawnName}'s {swing} with {tool.key} has no event \"{hook}\"");
                }
            }
        }

        Assert.Empty(faults.Distinct());

        void Drive<T>(Func<T, Animator?> animator, string[] parameters, string[]? states = null, string[]? events = null)
            where T : Component
        {
            // Covers hidden components as well as shown ones. The parent's name goes into the
            // text, to tell apart components that share a name.
            foreach (T component in Scenes.FindAll<T>(includeInactive: true))
            {
                string who = $"{typeof(T).Name} {component.Transform.Parent?.SceneObject.Name}/{component.Name}";
                Check(who, animator(component), parameters, states ?? [], events ?? []);
            }
        }

        void Check(string who, Animator? animator, string[] parameters, string[] states, string[] events)
        {
            // No animator, or one without a controller, leaves nothing to check and passes.
            if (animator?.Controller is not { } controller)
                return;
            faults.AddRange(parameters.Where(name => !controller.HasParameter(Animator.Id(name)))
                .Select(name => $"{who} has no parameter \"{name}\""));
            faults.AddRange(states.Where(name => !controller.HasState(name)).Select(name => $"{who} has no state \"{name}\""));
            // Only the part before the first semicolon is the event's name, so "Refined;2"
            // satisfies "Refined".
            faults.AddRange(events
                .Where(name => !controller.Clips.Any(clip => clip.Events.Any(call => call.Text.Split(';')[0] == name)))
                .Select(name => $"{who} has no event \"{name}\""));
        }
    }

    /// <summary>
    /// Every construction stage, refinery tier and fare can be paid, and every node cut, with what the campaign gives
    /// up to there: the nodes that the tools to hand can cut, loot, piles, and what the refineries make of those. What
    /// only piles and characters that never come back give must add up to all that is asked of it. Levels of one
    /// planet are gone between back and forth, so they count together.
    /// </summary>
    [Fact]
    public void EveryPriceCanBePaidAndEveryNodeCutWithWhatTheCampaignGivesUpToThere()
    {
        var faults = new List<string>();
        // Types that can be had without end. The set only grows, like the best tool levels, and
        // both carry over from planet to planet.
        var renewable = new HashSet<ResourceType>();
        // An axe and a pickaxe of level 0 count as being to hand from the start. A type that is
        // absent counts as -1 in the lookups below, so not even a node of tier 0 can be cut with
        // it.
        var best = new Dictionary<ToolType, int> { [ToolType.Axe] = 0, [ToolType.Pickaxe] = 0 };
        var seen = new List<Goods>();
        var overdrawn = new HashSet<ResourceType>();
        foreach (IGrouping<int, LevelEntry> planet in Levels.All.GroupBy(level => level.Planet))
        {
            seen.AddRange(planet.Select(Survey));
            // A function rather than a set, because the renewable types grow while it is used.
            // Finite types count as given whatever their amount; the amounts are weighed further
            // down.
            HashSet<ResourceType> given() =>
                [.. renewable, .. seen.SelectMany(goods => goods.Finite).Select(found => found.Type)];
            // Repeats until a pass raises neither count, since one gain opens the next and the
            // goods come in no useful order. Wood may pay for a plank, the plank for a better axe,
            // and that axe may cut a node in a level listed earlier, which only the next pass
            // picks up. Types and levels never shrink and are limited in number, so the loop ends.
            for (bool grew = true; grew;)
            {
                int before = renewable.Count + best.Values.Sum();
                foreach (Goods goods in seen)
                {
                    renewable.UnionWith(goods.Renewable);
                    foreach ((ToolType type, int level) in goods.Tools)
                        Better(type, level);
                    // A tool cuts nodes up to its own level: with an axe of level 1, tiers 0 and 1
                    // are added and tier 2 waits for a better one.
                    renewable.UnionWith(goods.Nodes.Where(node => node.Tier <= best.GetValueOrDefault(node.Tool, -1))
                        .Select(node => node.Type));
                    foreach ((ResourceType[] price, ResourceType[] made, (ToolType, int)[] tools) in goods.Tiers)
                    {
                        // Every type in the price must be given. A tier without a price passes, as
                        // All is true for an empty list.
                        if (!price.All(given().Contains))
                            continue;
                        renewable.UnionWith(made);
                        foreach ((ToolType type, int level) in tools)
                            Better(type, level);
                    }
                }

                grew = renewable.Count + best.Values.Sum() > before;
            }

            HashSet<ResourceType> all = given();
            // Judges only this planet's levels, though the goods of earlier planets count as
            // sources. Earlier levels were judged in their own round, with what was there by then.
            foreach (Goods goods in seen.Where(goods => planet.Any(level => level.Key == goods.Level)))
            {
                faults.AddRange(goods.Asked.Where(asked => !all.Contains(asked.Type))
                    .Select(asked => $"{goods.Level}: {asked.Where} asks for {asked.Type}, which nothing gives by then"));
                faults.AddRange(goods.Nodes.Where(node => node.Tier > best.GetValueOrDefault(node.Tool, -1)).Distinct()
                    .Select(node => $"{goods.Level}: {node.Type} needs level {node.Tier} of {node.Tool}, "
                        + $"and the best to hand is {best.GetValueOrDefault(node.Tool, -1)}"));
            }

            // What is left can only be found, not made again. Both sums run over all the levels so
            // far: if sites ask for 10 and 5 and piles hold 12, the type is overdrawn.
            foreach (ResourceType scarce in all.Except(renewable).Except(overdrawn))
            {
                int asked = seen.SelectMany(goods => goods.Asked).Where(cost => cost.Type == scarce).Sum(cost => cost.Amount);
                int found = seen.SelectMany(goods => goods.Finite).Where(found => found.Type == scarce)
                    .Sum(found => found.Amount);
                // Add runs only when more is asked than found, and the type is left out of later
                // rounds, so it is reported for the first planet where it falls short.
                if (asked > found && overdrawn.Add(scarce))
                {
                    faults.Add($"up to planet {planet.Key}, {asked} {scarce} are asked for, "
                        + $"and only {found} lie about or are dropped once");
                }
            }
        }

        Assert.Empty(faults);

        void Better(ToolType type, int level) => best[type] = Math.Max(level, best.GetValueOrDefault(type, -1));
    }

    /// <summary>
    /// What one level gives and asks, as plain values, so that it outlives the game it was read
    /// from. Tiers holds one entry for each refinery tier, with the types of its price and its
    /// products. Asked holds each cost by itself, with the place that asks for it to put in the
    /// message.
    /// </summary>
    private sealed record Goods(
        string Level,
        ResourceType[] Renewable,
        (ResourceType Type, int Amount)[] Finite,
        (ToolType Type, int Level)[] Tools,
        (ResourceType Type, ToolType Tool, int Tier)[] Nodes,
        (ResourceType[] Price, ResourceType[] Made, (ToolType, int)[] Tools)[] Tiers,
        (string Where, ResourceType Type, int Amount)[] Asked);

    /// <summary>
    /// Counts inactive objects as well, so what opens later is included. Every list is read into an
    /// array before the return, since the game is disposed of when the method ends.
    /// </summary>
    private static Goods Survey(LevelEntry entry)
    {
        using TestGame game = TestGame.OnLevel(entry);
        Level level = game.Level;
        Refinery[] refineries = [.. level.GetAllInChildren<Refinery>(includeInactive: true)];
        CustomPawnSpawner[] characters = [.. level.GetAllInChildren<CustomPawnSpawner>(includeInactive: true)];
        // Characters that come in a spawner's waves, or that respawn, give their loot without end.
        // Kinds of the player's gang are left out here and in the next list.
        NPCData[] returning = [.. level.GetAllInChildren<PawnSpawner>(includeInactive: true)
            .SelectMany(spawner => spawner.waves).SelectMany(wave => wave.pawnDatas)
            .Concat(characters.Where(spawner => spawner.respawn).Select(spawner => spawner.pawnData))
            .OfType<NPCData>().Where(kind => kind.gang != Gang.Player)];
        NPCData[] once = [.. characters.Where(spawner => !spawner.respawn).Select(spawner => spawner.pawnData)
            .OfType<NPCData>().Where(kind => kind.gang != Gang.Player && kind.LootDrops.Enabled)];
        PickupObjectData[] piles =
            [.. level.GetAllInChildren<Pickup>(includeInactive: true).SelectMany(pile => pile.pickupObjects)];
        (Refinery Refinery, int Tier)[] tiers = [.. refineries.SelectMany(refinery =>
            Enumerable.Range(0, Math.Min(refinery.MaxTier, refinery.refineryData.RefineryTiers.ProductTiers.Length))
                .Select(tier => (refinery, tier)))];

        // Keeps endless loot apart from what is given once. For a character with the sets "3 Meat"
        // and "1 Meat, 2 Coin", the finite list gets 1 Meat and 0 Coin, as a set without a type
        // sums to zero. Tiers stop at the refinery's MaxTier or at the end of the product list,
        // whichever comes first; they are counted from 0, and only the message adds 1.
        return new Goods(
            entry.Key,
            [.. returning.Where(kind => kind.LootDrops.Enabled).SelectMany(kind => kind.LootDrops.Value)
                .SelectMany(set => set.products).Select(Kind)],
            [
                .. piles.Where(pile => pile.resourceData != null).Select(pile => (pile.resourceData!.type, pile.pickupAmount)),

                // A character drops one of its sets, so the least of each kind is what it surely gives.
                .. once.SelectMany(kind => kind.LootDrops.Value.SelectMany(set => set.products).Select(Kind).Distinct()
                    .Select(type => (type, kind.LootDrops.Value.Min(set => set.products.Where(product => Kind(product) == type)
                        .Sum(product => product.amount))))),
            ],
            [.. piles.Select(pile => pile.toolData).OfType<ToolData>().Select(tool => (tool.type, tool.level))],
            [.. level.GetAllInChildren<Resource>(includeInactive: true).Select(node => node.resourceData)
                .Select(data => (data.type, data.ToolType, data.CurrentLevelData.ToolTier))],
            [.. tiers.Select(at => (
                Price(at.Refinery, at.Tier).Select(cost => cost.resourceData.type).ToArray(),
                at.Refinery.refineryData.RefineryTiers.ProductTiers[at.Tier].products.Select(Kind).ToArray(),
                at.Refinery.refineryData.RefineryTiers.ProductTiers[at.Tier].products
                    .Select(product => product.productData?.toolData).OfType<ToolData>()
                    .Select(tool => (tool.type, tool.level)).ToArray()))],
            [
                .. level.GetAllInChildren<Construction>(includeInactive: true).SelectMany(site => site.StageRequirements
                    .SelectMany(stage => stage.resources)
                    .Select(cost => ($"{site.Name} ({site.ElementIndex})", cost.resourceData.type, cost.amount))),
                .. tiers.SelectMany(at => Price(at.Refinery, at.Tier).Select(cost =>
                    ($"the {at.Refinery.refineryData.key} refinery's tier {at.Tier + 1}", cost.resourceData.type, cost.amount))),
                .. level.GetAllInChildren<Vehicle>(includeInactive: true).Select(ship =>
                    ($"the fare of {ship.Name}", ship.TravelData.travelCost.resourceData.type,
                        ship.TravelData.travelCost.amount)),
            ]);

        // Uses the same index as the product tiers, so there must be at least as many requirement
        // tiers as tiers in use, or the lookup throws.
        static ResourceInfo[] Price(Refinery refinery, int tier) =>
            [.. refinery.refineryData.RefineryTiers.RequirementTiers[tier].resourceCollections.SelectMany(set => set.resources)];

        // A product that is no resource, such as a tool, becomes None instead of failing; tools
        // are picked up from toolData separately.
        static ResourceType Kind(ProductInfo product) => product.productData?.resourceData?.type ?? ResourceType.None;
    }

    /// <summary>
    /// Captures the name after the equals sign, with or without an opening quote, up to the next
    /// quote, space or closing bracket. A tag that goes on with other attributes after a space
    /// still gives only the name.
    /// </summary>
    [GeneratedRegex("<sprite=\"?([^\" >]+)")]
    private static partial Regex SpriteTag();

    /// <summary>
    /// First throws for a key that no level has; the theories take their keys from the same list,
    /// so there is one to find.
    /// </summary>
    private static LevelEntry Of(string key) => Levels.All.First(level => level.Key == key);
}
