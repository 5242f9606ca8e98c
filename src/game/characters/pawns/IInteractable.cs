namespace Zandora.Game;

/// <summary>Something that reacts to a pawn's contact: one enter, then stays, then one exit.</summary>
public interface IInteractable
{
    SceneObject SceneObject { get; }

    void OnInteractionEnter(Pawn pawn);

    void OnInteractionStay(Pawn pawn);

    void OnInteractionExit(Pawn pawn);
}
