namespace Zandora.Content;

/// <summary>A level's virtual cameras, with the sun and the clouds that travel along with the view.</summary>
public static class LevelCameras
{
    private const float FieldOfView = 30;

    /// <summary>How much further down the gameplay camera looks in a window twice as tall as wide.</summary>
    private const float TallTilt = 7;

    private static Mesh Cloud => field ??= new ModelBuilder()
        .Lump(Color.White, Vector3.Zero, new(2.1f, 1.2f, 1.5f), seed: 1, roughness: 0.06f, fine: true)
        .Lump(Color.White, new(2, -0.3f, 0.2f), new(1.4f, 0.8f, 1.1f), seed: 2, roughness: 0.06f)
        .Lump(Color.White, new(-1.9f, -0.35f, -0.1f), new(1.5f, 0.75f, 1.1f), seed: 3, roughness: 0.06f)
        .Build("Cloud");

    public static void Build(Level level, Spot start, Color? clouds)
    {
        Planet planet = level.planet;
        level.cameraPivot = level.Child("CameraPivot").Transform;
        level.cameraPivot.Rotation = start.Frame;
        level.skylightTarget = level.cameraPivot.Child("Sun", turn: new(52, 38, 0)).Transform;

        // The menu's camera circles the planet, which looks the same as the planet turning and moves no collider.
        planet.rotatingContent = planet.Child("Turntable").Transform;
        planet.rotatingTorque = new(0, -5, 0);
        VirtualCamera menu = Lens(planet.rotatingContent.Child("MenuCamera", turn: new(58, 0, 0)), new(planet.radius * 5.5f, planet.radius * 16));
        menu.SceneObject.Add(new PlanetFraming { radius = planet.radius + 6, fieldOfView = FieldOfView });

        VirtualCamera gameplay = CloseLens(level.cameraPivot.Child("GameplayCamera"), new(50, 105), TallTilt);
        (gameplay.moveType, gameplay.transitionSpeed) = (CameraMoveType.Lerp, 6);
        VirtualCamera ending = CloseLens(level.Child("EndingCamera"), new(70, 200));
        (ending.moveType, ending.transitionSpeed) = (CameraMoveType.Lerp, 3);
        level.levelCameras = new() { mainMenu = menu, gameplay = gameplay, gameOver = gameplay, levelComplete = ending };

        planet.orbitingContent = level.cameraPivot.Child("Horizon", turn: new(-20, 0, 0)).Child("Clouds").Transform;
        planet.orbitingTorque = new(0, 1.5f, 0);
        if (clouds is { } color)
            AddClouds(planet, color);
    }

    private static VirtualCamera Lens(SceneObject holder, RangeF fog) =>
        holder.Add(new VirtualCamera { fieldOfView = FieldOfView, fog = fog, moveType = CameraMoveType.Fixed });

    // Those that look at the player; the menu's frames the whole planet by itself.
    private static VirtualCamera CloseLens(SceneObject holder, RangeF fog, float tallTilt = 0)
    {
        var lens = Lens(holder, fog);
        holder.Add(new ShortSideLens { lens = lens, angle = FieldOfView, tallTilt = tallTilt });
        return lens;
    }

    /// <summary>They circle along the horizon, so none ever hides the player.</summary>
    private static void AddClouds(Planet planet, Color color)
    {
        const int Count = 9;
        var dice = new Dice(Count);
        ModelBuilder ring = new ModelBuilder().Around(Count, (model, _) => model.Placed(Vector3.Zero, tilted => tilted.Placed(
                Vector3.Up * (planet.radius + dice.Range(4f, 6.5f)), cloud => cloud.Add(Cloud, white => white * color), scale: dice.Range(0.7f, 1.2f)),
            new(dice.Range(68f, 88f), dice.Range(-12f, 12f), 0)));
        planet.orbitingContent!.Model("Ring", ring.Build("Clouds"), material: Materials.Glow).Get<MeshRenderer>()!.CastsShadows = false;
    }
}
