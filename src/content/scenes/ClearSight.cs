namespace Zandora.Content;

/// <summary>
/// Lets the player be seen through what stands between the camera and them, such as a tree, a wall or a big beast, by
/// fading it to a see-through tint until the view is clear again.
/// </summary>
public sealed class ClearSight : Component
{
    private const float Faded = 0.45f;
    private const float FadeSpeed = 5;

    // A sphere a little wider than the player, that stops short of them, so what only stands beside them stays.
    private const float SightRadius = 0.9f;
    private const float ShortOfPlayer = 1.5f;

    // Larger than this is scenery, such as a hillside, that fading would only muddle.
    private const float LargestFaded = 14;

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
                if (renderer.Bounds.Size.Length() < LargestFaded && renderer is not SpriteRenderer)
                    Begin(renderer);
        }

        found.Clear();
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
