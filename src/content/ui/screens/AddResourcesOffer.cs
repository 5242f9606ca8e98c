/*
 * Builds a hidden corner panel with one button for each of the two resources and ties it to an
 * AddResourseCtr on the player. Build returns that component, which holds the panel and both
 * ResourseUI entries.
 */
namespace Zandora.Content;

/// <summary>The offer of Wood and Rock that shows while the player stands at a construction they cannot afford.</summary>
public static class AddResourcesOffer
{
    public static AddResourseCtr Build(Transform player)
    {
        var panel = player.Column("AddResources", 10).InBottomCorner(Anchor.BottomRight, 200).Inactive();
        // The component sits on the player and not on the panel, so it isn't switched off along
        // with the panel that it holds.
        var offer = player.With(new AddResourseCtr { adress = panel.SceneObject });
        offer.resourse = [AddButton(panel, offer, ResourceType.Wood), AddButton(panel, offer, ResourceType.Rock)];
        panel.Animated(PanelAnimations.Appear);
        return offer;
    }

    private static ResourseUI AddButton(StackLayout panel, AddResourseCtr offer, ResourceType type)
    {
        // The grant comes before its button because the button's handler is the grant's own
        // OnAdBtn; it is attached to the button at the end.
        var grant = new ResourseUI { _type = type, addresourse = offer };
        grant._button = panel.BlankButton($"Add{type}", 176, 62, Theme.Purple, grant.OnAdBtn);
        var face = grant._button.Face!;
        face.Icon("Video", 38).At(Anchor.Left, 30, 3);
        face.Icon(type.ToString(), 44).At(Anchor.Right, -32, 3);
        grant.resourseNumTxt = face.Caption("Amount", "", 28).Stretched(52, Shapes.Lip, 54, 0);
        return grant._button.With(grant);
    }
}
