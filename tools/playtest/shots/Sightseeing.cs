namespace Zandora.Playtest;

/// <summary>Shortcuts for photographers, who unlike the bot may skip the work and go where they like.</summary>
public static class Sightseeing
{
    /// <summary>A run in which play has begun on a level, with every first-time hint already seen.</summary>
    public static TestGame Arriving(LevelEntry level, TestSetup? setup = null)
    {
        TestGame game = TestGame.OnLevel(level.Index, setup ?? new TestSetup());
        AppData.Instance._useAttionType.AddRange(Enum.GetValues<GuidanceType>());
        return game;
    }

    /// <summary>A run on a level with every construction complete and every first-time hint already seen.</summary>
    public static TestGame FullyBuilt(LevelEntry level, TestSetup? setup = null)
    {
        TestGame game = Arriving(level, setup);
        game.Level.CompleteAllConstructions();
        game.WaitForMenu().StartPlay();
        return game;
    }

    extension(TestGame game)
    {
        /// <summary>Puts the player so many tiles east and north of the top of the planet, and lets the camera catch up.</summary>
        public void StandAt(float east, float north, float seconds = 2.5f)
        {
            Spot spot = (game.Level.Planet.Radius < HexGrid.World.Radius ? HexGrid.Moon : HexGrid.World).At(east, north);
            Vector3 position = game.Level.GroundTiles[spot.Index].Transform.Position;
            game.Player.Transform.SetPositionAndRotation(position, spot.Frame);
            game.Player.Skin.Transform.Position = position;
            game.Run(seconds);
        }

        /// <summary>Closes the pop-up of a workshop whose marker the player stands on, since it would hide the place.</summary>
        public void CloseWorkshop()
        {
            if (new[] { "CloseManufacturing", "CloseEquipment" }.Select(game.Reachable).FirstOrDefault(button => button != null) is { } close)
            {
                game.Press(close);
                game.Run(1);
            }
        }

        /// <summary>Photographs the half of the planet around the player, like a map.</summary>
        public void TakeMap(Photographer photographer, string label)
        {
            Camera camera = Camera.Main!;
            CameraManager.I.Enabled = false;
            camera.Transform.Rotation = game.Level.CameraPivot.Rotation * Quaternion.Euler(90, 0, 0);
            camera.Transform.Position = game.Level.CameraPivot.Up * game.Level.Planet.Radius * 4.2f;
            camera.FarClip = 500;
            EnvironmentManager.ApplyFog(400, 500);
            photographer.Take(label);
            CameraManager.I.Enabled = true;
        }
    }
}
