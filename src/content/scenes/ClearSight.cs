namespace Zandora.Content;

/// <summary>
/// Lets the player be seen through what stands between the camera and them, such as a tree, a wall or a big beast, by
/// fading it to a see-through tint until the view is clear again.
/// </summary>
public sealed class ClearSight : Component
{
    private const float Faded = 0.35f;
    private const float FadeSpeed = 5;

    // A sphere a little wider than the player, that stops short of them, so what only stands beside them stays.
    private const float SightRadius = 0.9f;
    private const float ShortOfPlayer = 1.5f;

    // Larger than this is scenery, such as a hillside, that fading would only muddle.
    private const float LargestFaded = 14;

    // Of what the sphere finds, only a model whose bounds come this close to the line of sight fades: a collider often
    // stands for a whole group, of which only some pieces are in the way.
    private const float LineMargin = 0.45f;

    private static readonly int Obstacles = LayerMask.Of(Layers.Default, Layers.Skin, Layers.Interactable, Layers.Loose);

    private readonly RayHit[] hits = new RayHit[16];
    private readonly Dictionary<Renderer, Fade> fades = [];
    private readonly HashSet<Renderer> inTheWay = [];
    private readonly List<Renderer> found = [];
    private readonly List<Renderer> done = [];
    private readonly PropertyBlock block = new();

    protected override void LateUpdate()
    {
        inTheWay.Clear();
        if (LevelManager.I is { } levels && levels.CurrentLevel is { } level && level.Player is { } player && player.SkinSet
            && GameManager.I != null && GameManager.I.currentGameState == GameState.Gameplay)
            LookFor(player);

        float step = FadeSpeed * Time.UnscaledDelta;
        foreach (var (renderer, fade) in fades)
        {
            if (renderer == null)
            {
                done.Add(renderer!);
                continue;
            }

            float alpha = Maths.MoveTowards(fade.Alpha, inTheWay.Contains(renderer) ? Faded : 1, step);
            fade.Alpha = alpha;
            if (alpha >= 1)
            {
                Restore(renderer, fade);
                done.Add(renderer);
            }
            else
            {
                Tint(renderer, fade.Tint with { A = fade.Tint.A * alpha });
            }
        }

        foreach (var renderer in done)
            fades.Remove(renderer);
        done.Clear();
    }

    protected override void OnDisable()
    {
        foreach (var (renderer, fade) in fades)
            if (renderer != null)
                Restore(renderer, fade);
        fades.Clear();
    }

    private void LookFor(Player player)
    {
        Vector3 eye = CameraManager.I.WorldCameraPosition;
        Vector3 target = player.Skin.centerPoint.Position;
        Vector3 sight = target - eye;
        float distance = sight.Length() - ShortOfPlayer;
        if (distance <= 0)
            return;

        int count = Physics.SphereCastAll(eye, SightRadius, sight.Normalized, hits, distance, Obstacles, hitTriggers: false);
        for (int i = 0; i < count; i++)
        {
            Transform holder = hits[i].Collider.Transform;
            if (holder.IsChildOf(player.Transform) || holder.IsChildOf(player.Skin.Transform))
                continue;

            // A collider often sits on a bare child, beside the models that it stands for.
            found.Clear();
            holder.SceneObject.GetAllInChildren(found);
            if (found.Count == 0 && holder.Parent is { } parent)
                parent.SceneObject.GetAllInChildren(found);
            foreach (var renderer in found)
                if (renderer.Bounds.Size.Length() < LargestFaded && renderer is not SpriteRenderer
                    && InTheWay(renderer, eye, eye + sight.Normalized * distance))
                    Begin(renderer);
        }

        found.Clear();
    }

    // A model's own box, turned with it, is far tighter than its box in the world on a round planet.
    private static bool InTheWay(Renderer renderer, Vector3 from, Vector3 to)
    {
        if (renderer is not MeshRenderer { Mesh: { } mesh })
            return Crosses(renderer.Bounds, from, to, LineMargin);

        Transform place = renderer.Transform;
        float scale = MathF.Max(place.WorldScale.X, 1e-3f);
        return Crosses(mesh.Bounds, place.InverseTransformPoint(from), place.InverseTransformPoint(to), LineMargin / scale);
    }

    /// <summary>Whether a line passes through a box grown by a margin on every side.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to, float margin)
    {
        Vector3 low = box.Min - new Vector3(margin), high = box.Max + new Vector3(margin), along = to - from;
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], step = along[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low[axis] || start > high[axis])
                    return false;
                continue;
            }

            float near = (low[axis] - start) / step, far = (high[axis] - start) / step;
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
                return false;
        }

        return true;
    }

    private void Begin(Renderer renderer)
    {
        inTheWay.Add(renderer);
        if (fades.ContainsKey(renderer))
            return;

        renderer.GetPropertyBlock(block);
        fades[renderer] = new Fade
        {
            Alpha = 1,
            HadOverrides = !block.IsEmpty,
            Tint = block.GetColor(Shader.Tint, renderer.Material?.Color ?? Color.White),
        };
    }

    private void Tint(Renderer renderer, Color tint)
    {
        renderer.GetPropertyBlock(block);
        block.SetColor(Shader.Tint, tint);
        renderer.SetPropertyBlock(block);
    }

    private void Restore(Renderer renderer, Fade fade)
    {
        if (fade.HadOverrides)
            Tint(renderer, fade.Tint);
        else
            renderer.SetPropertyBlock(null);
    }

    private sealed class Fade
    {
        public float Alpha;
        public bool HadOverrides;
        public Color Tint;
    }
}
