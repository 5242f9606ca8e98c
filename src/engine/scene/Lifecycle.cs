/*
 * Keeps a list of components for each per-frame callback, plus queues for first starts and delayed
 * destruction. Enlist files a component under the callbacks that its type overrides. Run drains
 * the start queue, then walks one list, raising the callback and squeezing out inactive entries in
 * the same pass. The component's Listed bits mirror its place in the lists, so the two must change
 * together.
 */
using System.Reflection;

namespace Zandora.Engine;

[Flags]
internal enum Callback
{
    Create = 1, Enable = 2, Start = 4, FixedUpdate = 8, Update = 16, LateUpdate = 32,
    Disable = 64, Destroy = 128, Pause = 256, Focus = 512, Quit = 1024,
}

/// <summary>Who is called each frame, in the order they were enabled, and who is waiting to start or to be destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, Callback> Overrides = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<SceneMember> Doomed = [];

    private static readonly Dictionary<Callback, List<Component>> Lists = new()
    {
        [Callback.FixedUpdate] = [],
        [Callback.Update] = [],
        [Callback.LateUpdate] = [],
    };

    /// <summary>Scratch space, used as a stack by nested activations.</summary>
    public static List<Component> Changed { get; } = [];

    public static void Enlist(Component component, bool needsStart)
    {
        Callback wanted = OverridesOf(component.GetType());
        if (wanted == 0)
            return;
        if (needsStart)
            Unstarted.Enqueue(component);
        // Bits already in Listed are masked out, so a component disabled and enabled again before
        // the next pass is not added twice.
        foreach ((Callback callback, List<Component> list) in Lists)
            if ((wanted & ~component.Listed & callback) != 0)
                list.Add(component);
        component.Listed |= wanted;
    }

    public static void Run(Callback callback)
    {
        while (Unstarted.TryDequeue(out Component? fresh))
            fresh.StartOnce();

        List<Component> list = Lists[callback];
        // The count is taken before any callback runs, so components enlisted during the pass land
        // behind it and wait for the next one.
        int kept = 0, count = list.Count;
        for (int i = 0; i < count; i++)
        {
            Component component = list[i];
            component.StartOnce();
            if (component.IsActiveAndEnabled)
            {
                list[kept++] = component;
                component.Raise(callback);
            }
            else
            {
                // Clearing the bit lets a later Enlist add the component again.
                component.Listed &= ~callback;
            }
        }

        // With 5 entries, 2 of them inactive, and 1 added during the pass, this removes 2 from
        // index 3 and leaves the 3 kept ones followed by the new one.
        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Tells every component of every active object.</summary>
    public static void Broadcast(Callback callback, bool flag = false)
    {
        foreach (Component component in Scenes.FindAll<Component>())
            if (component.SceneObject.ActiveInHierarchy)
                component.Raise(callback, flag);
    }

    public static void DestroyLater(SceneMember member) => Doomed.Enqueue(member);

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out SceneMember? member))
            member.DestroyNow();
    }

    private static Callback OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out Callback found))
        {
            Overrides[type] = found = Test("OnStart", Callback.Start) | Test("FixedUpdate", Callback.FixedUpdate)
                | Test("Update", Callback.Update) | Test("LateUpdate", Callback.LateUpdate);
        }

        return found;

        // Reflection finds the most derived version of the method; if Component itself declares
        // it, nothing overrides it and no bit is set.
        Callback Test(string method, Callback callback) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? 0
                : callback;
    }

    [OnLaunch]
    private static void Forget()
    {
        // Overrides stays filled, because it depends only on types.
        Unstarted.Clear();
        Doomed.Clear();
        foreach (List<Component> list in Lists.Values)
            list.Clear();
    }
}
