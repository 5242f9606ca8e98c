/*
 * Checks what a draw list collects for the camera: which things are culled, how see-through ones
 * are sorted, which cast shadows and which tint each gets. Tests place components, call Draw, and
 * read the opaque, blended or shadow caster items. With the fixture's camera the view at depth z
 * reaches z up and down and 2z to each side, which explains most of the positions used.
 */
namespace Zandora.Tests;

public class DrawListTests : RenderingFixture
{
    /// <summary>
    /// At depth 10 the view ends at x = 20, so a triangle at 21 reaches in and one at 25 doesn't.
    /// Fog goes by depth with a small margin: (40, 0, 81) is about 90 away, yet shown. The occluder
    /// spans z 30 to 50, hiding 60 but not 29, and the tip at y = 14, z = 50 shows above its
    /// outline.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, -10, false)]
    [InlineData(21, 0, 10, true)]
    [InlineData(25, 0, 10, false)]
    [InlineData(0, -13, 10, false)]
    [InlineData(40, 0, 81, true)]
    [InlineData(40, 0, 83, false)]
    [InlineData(0, 0, 60, false)]
    [InlineData(0, 13, 50, true)]
    [InlineData(0, 0, 29, true)]
    public void TheFrustumTheFogAndThePlanetHideThings(float x, float y, float z, bool seen)
    {
        (Atmosphere.Fog, Atmosphere.FogEnd) = (true, 80);
        Place(new Occluder { Radius = 10 }, new(0, 0, 40));
        Place(new MeshRenderer { Mesh = Triangle }, new(x, y, z));
        Assert.Equal(seen ? 1 : 0, Draw().Opaque.Length);
    }

    [Fact]
    public void OnlyEnabledRenderersOnTheCamerasLayersAreDrawn()
    {
        // ToArray matters here: the query is lazy, and each further run through it would place
        // four more things.
        var things = Enumerable.Range(1, 4).Select(i => Place(new MeshRenderer { Mesh = Triangle }, new(0, 0, 10 * i))).ToArray();
        Eye.CullingMask = ~(1 << 5);
        things[0].Enabled = false;
        things[3].SceneObject.DestroyNow();
        things[1].SceneObject.Layer = 5;
        Assert.Equal(30, Assert.Single(Draw().Opaque.ToArray()).World.Translation.Z);
    }

    [Fact]
    public void SeeThroughThingsAreDrawnFarthestFirst()
    {
        // An alpha below 1 sends the things to the blended list.
        var glass = new Material { Color = Color.White with { A = 0.5f } };
        Array.ForEach([20, 30, 10], z => Place(new MeshRenderer { Mesh = Triangle, Material = glass }, new(0, 0, z)));
        Assert.Equal([30f, 20, 10], Draw().Blended.ToArray().Select(item => item.World.Translation.Z));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void OnHighQualityAThingJustOutOfViewStillCastsItsShadow(int quality, int casters)
    {
        Quality.Level = quality;
        Place(new SunLight(), default).Transform.Forward = Vector3.Down;
        // The view ends at y = 10 here and the triangle starts at 11.5, but the sun shines
        // straight down, so its shadow can fall into view.
        Place(new MeshRenderer { Mesh = Triangle }, new(0, 12.5f, 10));
        Assert.Equal((0, casters), (Draw().Opaque.Length, Draw().ShadowCasters.Length));
    }

    [Fact]
    public void OverridesAndOwnMaterialsLeaveTheSharedMaterialAlone()
    {
        var shared = new Material { Color = Color.Green };
        var things = Enumerable.Range(1, 3)
            .Select(i => Place(new MeshRenderer { Mesh = Triangle, Material = shared }, new(0, 0, 10 * i)));
        var (block, all) = (new PropertyBlock(), things.ToArray());
        block.SetColor(Shader.Tint, Color.Red);
        all[0].SetPropertyBlock(block);
        // Changing the block after it was handed over must not turn the first thing black, so the
        // renderer has to keep the values it was given.
        block.SetColor(Shader.Tint, Color.Black);
        all[1].OwnMaterial.Color = Color.Blue;
        Assert.Equal([Color.Red, Color.Blue, Color.Green], Draw().Opaque.ToArray().Select(item => item.Surface.Tint));
    }

    [Fact]
    public void ATrailFadesAwayOnceItStopsEmitting()
    {
        var trail = Place(new TrailRenderer { Lifetime = 0.2f }, new(0, 0, 10));
        Draw();
        // No step runs before emission stops, so the second Draw has to pick up the new position
        // itself.
        trail.Transform.Position += Vector3.Right;
        Draw();
        trail.Emitting = false;
        Pass(0.1f);
        Assert.Equal(1, Draw().Blended.Length);
        // Now 0.25 seconds have passed, more than the lifetime of 0.2.
        Pass(0.15f);
        Assert.Equal(0, Draw().Blended.Length);
    }
}
