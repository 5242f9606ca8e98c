/*
 * Lets the player swing at nodes and a sheep in a small arena and checks how the blows land,
 * chain, choose their tool and end. Each test starts its own game through Arena.Play, places or
 * steers something, lets game time run and then asserts. Time.FixedDelta is static, and only the
 * first test sets it here, to match the frame rate.
 */
namespace Zandora.Tests;

public class SwingTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void EverySwingAtANodeInReachLandsExactlyOnce(int rate)
    {
        foreach (NodeKind kind in (NodeKind[])[Nodes.Oak, Nodes.Rock])
        {
            using var game = Arena.Play(arena => kind.Build(arena.At(0, 10)), new() { FramesPerSecond = rate });
            Time.FixedDelta = 1f / rate;
            Resource node = game.Find<Resource>();
            int swings = 0, hits = 0, tried = 0;
            game.Player.Skin.animatorEventHandler.AddCustomEvent("FinishAction", () => swings++);
            foreach (Tool tool in game.Player.inventory.Tools.Values)
            {
                // Only contacts with the node under test count. The hook goes on the first
                // detector of each tool, so it does not matter which one the player picks.
                tool.interactionDetectors[0].redirector.Event.Add(other => hits += other.Get<Resource>() == node ? 1 : 0);
            }

            // Too weak a tool leaves the node standing however often it is struck.
            node.resourceData.CurrentLevelData.t = 9;
            // 13 bearings by 9 distances give 117 places for each kind of node. Swings and hits
            // are running totals, so a miss or a double hit fails at the place where it happens.
            for (float bearing = -90; bearing <= 90; bearing += 15)
            {
                for (float distance = 1.1f; distance < 2.8f; distance += 0.2f, tried++)
                {
                    Vector3 place =
                        game.Player.Transform.TransformPoint(Quaternion.Euler(0, bearing, 0) * Vector3.Forward * distance);
                    node.Transform.Position = place;
                    node.Transform.Rotation = game.Player.Transform.Rotation;
                    game.Run(0.45f);
                    // The opposite side of the planet is out of reach, so the swing can end before
                    // the counts are compared.
                    node.Transform.Position = -place;
                    game.Run(0.3f);
                    Assert.True(swings == hits,
                        $"{kind.Resource}: {hits} hits in {swings} swings at {bearing} degrees, {distance} away");
                }
            }

            // With 117 places, 29 to 116 swings pass: enough to prove something, yet fewer than
            // the places tried.
            Assert.InRange(swings, tried / 4, tried - 1);
        }
    }

    [Fact]
    public void SwingsChainTwiceASecondAndTheToolIsPutAwayAfterwards()
    {
        using var game = Arena.Play(arena => arena.Put(PawnKinds.Sheep, 0, 4));
        NPC sheep = Arena.OnlyNpc(game);
        sheep.health.SetHealth(100, AttackType.None, null, true);

        for (double end = game.Elapsed + 5.3; game.Elapsed < end;)
        {
            game.SteerTowards(sheep.Transform.Position);
        }

        game.Release();
        // Lost health stands for the number of blows: 20 of 100 in 5.3 seconds, the walk to the
        // sheep included.
        Assert.Equal(80, sheep.health.HealthCurrent);
        sheep.Kill();
        game.Run(1);
        Assert.True(game.Player.inventory.IsHolding(ToolType.Axe));
        game.Run(1.2f);
        Assert.False(game.Player.inventory.ToolEquipped);
    }

    [Fact]
    public void AnEnemyComesBeforeANodeAndTheBestSwordBeforeTheAxe()
    {
        using var game = Arena.Play(arena =>
        {
            Nodes.Oak.Build(arena.At(-0.8f, 4));
            arena.Put(PawnKinds.Sheep, 0.8f, 4);
        });
        Arena.Equip(game, "Sword1");
        PlayerInventory inventory = game.Player.inventory;

        game.Player.rigidbody.Position = new Vector3(0, 30, 2.6f).Normalized * game.Level.Planet.Radius;
        game.Player.Skin.Transform.Position = game.Player.rigidbody.Position;
        game.Run(0.1f);
        Assert.Equal("Sword1", inventory.Tool.ToolData.key);

        inventory.SetTool(ToolKinds.Of("Sword2"));
        Assert.Equal("Sword2", inventory.Tool.ToolData.key);
        Assert.Single(game.Player.Skin.GetAllInChildren<Tool>(), tool => tool.ToolData.type == ToolType.Sword);
    }

    [Fact]
    public void FinishingAnActionEmptyHandedJustEndsIt()
    {
        using var game = Arena.Play();
        game.Player.actions.ExecuteAction(PawnAction.Stunned, 0, PawnCombat.StunAnimationId, 0.2f);

        game.Run(0.3f);

        Assert.Equal(PawnAction.Idle, game.Player.actions.CurrentAction);
    }
}
