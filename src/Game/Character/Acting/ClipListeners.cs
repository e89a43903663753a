namespace SmallChange;

/// <summary>A component on the main character that hears the decisive moments of his fight moves.</summary>
public interface IFightMoveListener
{
    void ReleaseThrow();

    /// <summary>The flying kick lands with 1; the hurricane kick with 2, 3 and, last, 4.</summary>
    void Hit(int hitIndex);
}

/// <summary>A component on the main character that hears his feet touch hot sand.</summary>
public interface IHotSandListener
{
    void OnFeetBurned(int isLeftFoot);
}
