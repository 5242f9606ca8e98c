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
        Assert.Contains(tree, renderer => Alpha(renderer) < 0.6f);

        game.WalkTo(game.Player.Transform.Position + game.Player.Transform.Right * 8, within: 1);
        game.Run(1);
        Assert.All(tree, renderer => Assert.Equal(1, Alpha(renderer)));
    }
}
