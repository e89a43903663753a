namespace SmallChange.Engine.Animation;

/// <summary>A component beside an animator that bends the animated pose, with the animator's reach and look operations.</summary>
public interface IIkPass
{
    /// <summary>Runs each frame while the component is enabled, right after the clips have posed the bones.</summary>
    void OnIkPass(Animator animator);
}
