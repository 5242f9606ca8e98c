namespace Zandora.Playtest;

// The player's hands: everything here goes through the input device, as a mouse and keyboard would.
public sealed partial class TestGame
{
    // Far enough from the press for full speed.
    private const float JoystickPixels = 60f;

    private Vector2 joystickOrigin;
    private Random? hand;

    public void TouchDown(Vector2 position)
    {
        Input.Device.MousePosition = position;
        Input.Device.Pressed = true;
        Step();
    }

    public void Release()
    {
        Input.Device.Pressed = false;
        Step();
    }

    public void Tap(Vector2 position)
    {
        if (Input.Device.Pressed)
            Release();
        TouchDown(position);
        Step();
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        TouchDown(from);
        int frames = Math.Max(1, Maths.RoundToInt(seconds * setup.FramesPerSecond));
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.Device.MousePosition = from + (to - from) * frame / frames;
            Step();
        }

        Release();
    }

    /// <summary>The control of this name that a finger can reach now, if there is one.</summary>
    public Control? Reachable(string name) =>
        Scenes.FindAll<Control>().Find(control => control.Name == name && CanReach(control));

    /// <summary>Every button and switch that a finger can reach now.</summary>
    public List<Control> Reachable() => Scenes.FindAll<Control>().FindAll(CanReach);

    /// <summary>Waits for a button or switch of this name to be in reach, then taps it.</summary>
    public void Press(string name, float timeout = 5f)
    {
        RunUntil(() => Reachable(name) != null, timeout, $"the button {name}");
        Press(Reachable(name)!);
    }

    public void Press(Control control, float timeout = 5f)
    {
        RunUntil(() => CanReach(control), timeout, $"the button {control.Name}");
        Tap(control.UiRect.ScreenCenter());
    }

    /// <summary>Holds keys down together for one frame.</summary>
    public void PressKey(params Key[] keys)
    {
        Input.Device.Keys.UnionWith(keys);
        Step();
        Input.Device.Keys.ExceptWith(keys);
        Step();
    }

    /// <summary>Holds the joystick towards a point of the world for one frame.</summary>
    public void SteerTowards(Vector3 target)
    {
        if (!Input.Device.Pressed || ControlsManager.I.CurrentTouchData == null)
            GrabJoystick();

        Vector3 position = Player.Transform.Position;
        Vector3 up = Player.Transform.Up;
        Vector3 ahead = Vector3.ProjectOnPlane(position - CameraManager.I.WorldCameraPosition, up).Normalized;
        Vector3 way = Vector3.ProjectOnPlane(target - position, up).Normalized;
        Vector2 pull = new(Vector3.Dot(way, Vector3.Cross(up, ahead)), Vector3.Dot(way, ahead));
        if (setup.Tremor > 0)
        {
            hand ??= new Random(setup.Seed);
            float stray = (hand.NextSingle() * 2 - 1) * setup.Tremor * Maths.DegToRad;
            pull = Vector2.Transform(pull, Matrix3x2.CreateRotation(stray));
        }

        Input.Device.MousePosition = joystickOrigin + pull * JoystickPixels;
        Step();
    }

    /// <summary>Walks straight to a building's marker.</summary>
    public void WalkTo(Building building, float within = 0.6f, float timeout = 30f) =>
        WalkTo(building.interactable.Transform.Position, within, timeout);

    public void WalkTo(SceneMember target, float within = 0.6f, float timeout = 30f) =>
        WalkTo(target.Transform.Position, within, timeout);

    /// <summary>Walks straight at a point until it is near, or a pop-up has paused the game.</summary>
    public void WalkTo(Vector3 target, float within = 0.6f, float timeout = 30f)
    {
        for (double deadline = Elapsed + timeout; DistanceTo(target) > within && !GameManager.I.paused; SteerTowards(target))
        {
            if (Elapsed > deadline)
                throw new PlayException($"Walked for {timeout} s and is still {DistanceTo(target):0.0} from {target}");
        }

        Release();
    }

    /// <summary>How far a point is from the player, leaving out any difference in height.</summary>
    public float DistanceTo(Vector3 target)
    {
        Vector3 position = Player.Transform.Position;
        float height = Level.Planet.GetDirection(position).Length();
        return Vector3.Distance(Level.Planet.GetNormal(target), Level.Planet.GetNormal(position)) * height;
    }

    private static bool CanReach(Control control) =>
        control.IsActiveAndEnabled && control.IsUsable
        && UiInput.GraphicAt(control.UiRect.ScreenCenter()) is { } hit && hit.GetInParents<Control>() == control;

    // The joystick appears wherever the finger lands, as long as that is not on the interface.
    private void GrabJoystick()
    {
        if (Input.Device.Pressed)
        {
            Release();
            Step();
        }

        joystickOrigin = SteeringSpots.Select(spot => spot * Screen.Size).FirstOrDefault(spot => !UiInput.IsPointerOverUi(spot), Vector2.NaN);

        // Where the interface covers them all, the finger lands where it presses nothing, least of all a video.
        if (float.IsNaN(joystickOrigin.X))
        {
            joystickOrigin = SteeringSpots.Concat(SpareSpots).Select(spot => spot * Screen.Size)
                .FirstOrDefault(spot => UiInput.GraphicAt(spot)?.GetInParents<Control>() == null, Vector2.NaN);
        }

        if (float.IsNaN(joystickOrigin.X))
            throw new PlayException("Every spot where a finger could steer lies on a button");
        TouchDown(joystickOrigin);
    }

    /// <summary>Where a finger lands to steer, as parts of the screen, the first one clear of the interface.</summary>
    private static readonly Vector2[] SteeringSpots =
        [new(0.5f, 0.25f), new(0.3f, 0.3f), new(0.7f, 0.3f), new(0.3f, 0.6f), new(0.7f, 0.6f)];

    /// <summary>A grid over the screen, to find a spot on no button where the interface covers the usual ones.</summary>
    private static readonly Vector2[] SpareSpots =
        [.. Enumerable.Range(1, 9).SelectMany(x => Enumerable.Range(1, 9).Select(y => new Vector2(x, y) / 10))];
}
