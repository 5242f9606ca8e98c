/*
 * Keeps the first instance created as the shared one; a later one destroys its own scene object,
 * so the first one's profile stays in force. DebugMode is worked out afresh on each read.
 */
namespace Zandora.Game;

/// <summary>Holds the debug profile and knows whether debug mode is on.</summary>
public class DebugManager : Component
{
    private static DebugManager? _instance;

    public DebugData debugProfile = new();

    public static DebugManager I => _instance!;

    public DebugData Profile => debugProfile;

    public bool DebugMode => Sdks.Build.development || Remotes.Config.debugPanelEnabled == 1;

    protected override void OnCreate()
    {
        if (_instance != null)
            SceneObject.Destroy();
        else
            _instance = this;
    }

    [OnLaunch]
    private static void ResetStatics() => _instance = null;
}
