/*
 * Checks that scenery between the camera and the player turns see-through, and solid again once it
 * is out of the way. Each test furnishes a yard with an obstacle, lets a second pass for the fade,
 * and reads the alpha of the tint in each renderer's property block. White is the fallback there,
 * so a renderer without a tint counts as fully opaque.
 */
namespace Zandora.Tests;

public class ClearSightTests
{
    [Fact]
    public void WhatStandsBeforeThePlayerFadesAndComesBack()
    {
        // South of the player, on the camera's side.
        using var game = Yard.Play(yard => Nodes.Oak.Build(yard.At(0, -2)));
        var tree = game.Find<Resource>().SceneObject.GetAllInChildren<MeshRenderer>();
        var block = new PropertyBlock();
        float Alpha(Renderer renderer)
        {
            renderer.GetPropertyBlock(block);
            return block.GetColor(Shader.Tint, Color.White).A;
        }

        game.Run(1);
        // One faded part is enough here, whereas after the walk every part must be back at exactly
        // 1.
        Assert.Contains(tree, renderer => Alpha(renderer) < 0.6f);

        game.WalkTo(game.Player.Transform.Position + game.Player.Transform.Right * 8, within: 1);
        game.Run(1);
        Assert.All(tree, renderer => Assert.Equal(1, Alpha(renderer)));
    }

    [Fact]
    public void Of_a_group_behind_one_collider_only_the_piece_in_the_line_of_sight_fades()
    {
        // A heap of rocks south of the player, on the camera's side, with one piece where the camera looks past it.
        var lump = new ModelBuilder().Lump(Color.White, Vector3.Zero, new(0.7f, 0.7f, 0.7f), seed: 1).Build("Lump");
        using var game = Yard.Play(yard =>
        {
            var heap = yard.At(0, -2).SceneObject;
            // The box reaches from x = -6.25 to 2.75 and so encloses both lumps, at 0 and -3.5. A
            // hit on it cannot tell which lump is in the way, so the fade has to be decided for
            // each piece.
            heap.Add(new BoxCollider { Center = new(-1.75f, 3.7f, 0), Size = new(9, 1.5f, 1.5f) });
            heap.Model("InTheWay", lump, new(0, 3.7f, 0));
            heap.Model("Beside", lump, new(-3.5f, 3.7f, 0));
        });
        float Alpha(string name)
        {
            var block = new PropertyBlock();
            game.Find<MeshRenderer>(renderer => renderer.Name == name).GetPropertyBlock(block);
            return block.GetColor(Shader.Tint, Color.White).A;
        }

        game.Run(1);
        Assert.True(Alpha("InTheWay") < 0.6f);
        Assert.Equal(1, Alpha("Beside"));
    }
}
