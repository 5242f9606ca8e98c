namespace Zandora.Engine;

/// <summary>A call that a clip makes when playback passes a time, in seconds.</summary>
public readonly record struct AnimationEvent(float Time, string Function, string Text = "", float Number = 0);

/// <summary>A component that hears the events of the animator on its own object.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(AnimationEvent animationEvent);
}
