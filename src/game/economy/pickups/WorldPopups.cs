namespace Zandora.Game;

/// <summary>Shows pooled bubbles in the world, turned to the camera, and words what they say.</summary>
public static class WorldPopups
{
    private const int PoolSize = 3;

    private static InfoPopup? iconShown;

    /// <summary>The rich-text tag of an inline sprite, in the form that is drawn over the world.</summary>
    public static string Icon(string spriteAsset) => $"<sprite=\"{spriteAsset}Overlay\" index=0>";

    public static string Gain(int amount) => $"+{amount}";

    public static string Gain(string spriteAsset) => "+" + Icon(spriteAsset);

    public static string Gain(int amount, string spriteAsset) => Gain(amount) + Icon(spriteAsset);

    /// <summary>Shows an amount or another short text.</summary>
    public static void Show(string text, Vector3 position)
    {
        var template = AssetManager.I.Assets.infoPopupTemplate;
        var popup = PoolManager.Spawn(template, PoolSize, PoolSize);
        popup.Show(
            text, position, Billboard.CameraRotation, template.Transform.LocalScale, () => PoolManager.Return(template, popup));
    }

    /// <summary>Shows one of several texts that appear at once, each a unit above the one before.</summary>
    /// <remarks>
    /// Above as the camera sees it: on a round planet seen from a slant, the world's vertical runs mostly away from the
    /// camera, and the rows would lie over each other.
    /// </remarks>
    public static void Show(string text, Vector3 position, int row) =>
        Show(text, position + Billboard.CameraRotation * Vector3.Up * (row + 1));

    /// <summary>Shows a message under an icon, in place of the one still shown.</summary>
    /// <remarks>A swing that reaches two nodes at once would otherwise lay two messages half over each other.</remarks>
    public static void ShowIcon(string text, string icon, Vector3 position)
    {
        var template = AssetManager.I.Assets.iconPopupTemplate;
        if (iconShown != null)
        {
            PoolManager.Return(template, iconShown);
        }

        var popup = PoolManager.Spawn(template, PoolSize, PoolSize);
        iconShown = popup;
        popup.Show(
            text, icon, position, Billboard.CameraRotation, template.Transform.LocalScale,
            () =>
            {
                if (iconShown == popup)
                {
                    iconShown = null;
                }

                PoolManager.Return(template, popup);
            });
    }

    [OnLaunch]
    private static void Forget() => iconShown = null;
}
