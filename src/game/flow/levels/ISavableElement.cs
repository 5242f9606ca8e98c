namespace Zandora.Game;

/// <summary>A level element with a record of its own in the level's save.</summary>
public interface ISavableElement
{
    /// <summary>The key of the element's record; unique among the level's elements of its kind.</summary>
    int ElementIndex { get; }

    void SetElementIndex(int index);
}
