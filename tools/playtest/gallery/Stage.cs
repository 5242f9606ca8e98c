namespace Zandora.Playtest;

/// <summary>A green ground on which exhibits stand in rows, facing a camera at the gameplay angle.</summary>
public sealed class Stage
{
    private const float FieldOfView = 30, Frame = 1 / 60f;

    private readonly List<Transform> places = [];
    private readonly List<Action> cues = [];

    /// <summary>The distance between exhibits.</summary>
    public float Spacing { get; set; } = 4.6f;

    /// <summary>Exhibits to a row; by default, as many as suit a wide picture.</summary>
    public int? Columns { get; set; }

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; set; } = 55;

    /// <summary>How far each exhibit is turned from facing the camera, in degrees.</summary>
    public float Turn { get; set; } = 20;

    /// <summary>The game time that passes before the picture is taken.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>The camera's distance; by default, just enough to see everything.</summary>
    public float? Distance { get; set; }

    /// <summary>The next free place, to build an exhibit under. It is inactive until the gallery is complete.</summary>
    public Transform Next()
    {
        var place = new SceneObject("Exhibit");
        place.SetActive(false);
        places.Add(place.Transform);
        return place.Transform;
    }

    public MeshRenderer Add(Mesh mesh, Material? material = null) =>
        new SceneObject("Mesh", Next()).Add(new MeshRenderer { Mesh = mesh, Material = material });

    public T Add<T>(T template) where T : SceneMember => Template.Instantiate(template, Next());

    /// <summary>Runs once the exhibits are active, for starting an animation.</summary>
    public void Then(Action cue) => cues.Add(cue);

    /// <summary>Lays the exhibits out, lights them and lets the time pass.</summary>
    internal void Open()
    {
        int columns = Math.Max(1, Math.Min(places.Count, Columns ?? (int)MathF.Ceiling(MathF.Sqrt(places.Count * 1.6f))));
        int rows = (places.Count + columns - 1) / columns;
        AddScenery(columns * Spacing, rows * Spacing);
        foreach (var (i, place) in places.Index())
        {
            place.Position = new Vector3(i % columns - (columns - 1) / 2f, 0, (rows - 1) / 2f - i / columns) * Spacing;
            place.EulerAngles = new Vector3(0, 180 - Turn, 0);
            place.SceneObject.SetActive(true);
        }

        cues.ForEach(cue => cue());
        for (float passed = 0; passed < Seconds; passed += Frame)
        {
            GameLoop.Step(Frame);
        }
    }

    private void AddScenery(float width, float depth)
    {
        Vector3[] corners = [new(-500, 0, -500), new(-500, 0, 500), new(500, 0, 500), new(500, 0, -500)];
        new SceneObject("Ground").Add(new MeshRenderer
        {
            Mesh = new Mesh { Vertices = corners, Triangles = [0, 1, 2, 0, 2, 3] },
            Material = new Material { Color = Color.Hex(0x74B857) },
            CastsShadows = false,
        });
        new SceneObject("Sun").Add(new SunLight { ShadowStrength = 0.8f }).Transform.EulerAngles = new Vector3(50, 35, 0);

        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = FieldOfView });
        float height = depth * float.SinPi(Pitch / 180) + Spacing * 0.6f;
        float distance = Distance ?? MathF.Max(width / camera.HalfView.X, height / camera.HalfView.Y) / 2 + depth * 0.3f;
        (camera.NearClip, camera.FarClip) = (distance / 10, distance * 1.5f + depth);
        camera.Transform.EulerAngles = new Vector3(Pitch, 0, 0);
        camera.Transform.Position = Vector3.Up * (Spacing * 0.2f) - camera.Transform.Forward * distance;
    }
}
