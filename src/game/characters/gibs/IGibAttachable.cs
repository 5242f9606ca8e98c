namespace Zandora.Game;

/// <summary>Something that hangs on a fragment and wants to know when that is released.</summary>
public interface IGibAttachable
{
    void AttachToGib(Gib gib);
}
