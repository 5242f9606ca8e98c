/*
 * Checks how effects are spawned, both from a template and from an object already in the scene,
 * and what happens when there is none. The constructor hands the managers plain parent objects, so
 * the tests can follow an effect by looking at the children of the holder and the trash.
 */
namespace Zandora.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly Transform holder = new SceneObject("Effects").Transform;
    private readonly Transform trash = new SceneObject("Trash").Transform;

    public EffectTests()
    {
        EffectManager.Initialize(holder, holder);
        TrashManager.Initialize(trash);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATemplateIsCopiedAfterItsDelayAndTrashedWhenItsParticlesAreGone()
    {
        var effect = new Effect { effect = Effects.Dust, delay = 1, events = { onEnd = new() } };
        bool ended = false;
        effect.events.onEnd!.Add(() => ended = true);
        // Spawn reports success at once, though the copy appears under the holder only after the
        // delay of one second.
        Assert.True(EffectManager.Spawn(effect, Vector3.Up, trashOnEnd: true));
        Assert.Equal(0, holder.ChildCount);
        game.Run(1.1f);
        Assert.Equal(Vector3.Up, Assert.Single(holder.Children).Position);
        game.RunUntil(() => ended, 5);
        Assert.False(Assert.Single(trash.Children).SceneObject.ActiveSelf);
    }

    [Fact]
    public void ASceneObjectIsReusedWhereItStands()
    {
        var glow = new SceneObject("Glow");
        glow.SetActive(false);
        EffectManager.Spawn(new Effect { effect = glow }, Vector3.Up, trashOnEnd: false);
        game.Run(1);
        // The object itself is switched on and moved under the holder. It keeps its own position,
        // and the Vector3.Up passed to Spawn is not applied.
        Assert.Equal((true, holder, Vector3.Zero), (glow.ActiveSelf, glow.Transform.Parent, glow.Transform.Position));
    }

    [Fact]
    public void AMissingEffectIsAnError()
    {
        // The error is announced before the call that logs it, and Spawn must then return false.
        game.ExpectError("Effect you are trying to spawn is null");
        Assert.False(EffectManager.Spawn(new Effect(), true));
        Assert.Single(game.Errors);
    }
}
