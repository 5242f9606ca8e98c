namespace Zandora.Game;

/// <summary>A sign at the end of the world that shows its panel while the player stands at it.</summary>
public class InteractableComingSoon : Component, IInteractable
{
    public ComingSoonUI comingSoonUI = null!;

    public void OnInteractionEnter(Pawn pawn) => comingSoonUI.Show();

    // The panel simply stays up.
    public void OnInteractionStay(Pawn pawn)
    {
    }

    public void OnInteractionExit(Pawn pawn) => comingSoonUI.Hide();
}
