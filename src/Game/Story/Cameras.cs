namespace SmallChange;

/// <summary>The views that a chapter can switch between.</summary>
public enum Cameras
{
    Undefined = -1,
    Intro = 0,
    Outro = 1,
    Table = 3,
    Door = 4,
    Idle = 5,
    CloseUpPlayer = 6,
    Note = 7,
    Sunbed = 8,
    PutOnSunscreenToGirl = 9,
    INeedLifeSaver = 10,
    Undersea = 11,
    Undersea_SideLook = 12,
    Dock = 13,
    Campfire = 14,
    DockKissing = 15,
}

/// <summary>A chapter with several cameras of its own.</summary>
public interface ICamera
{
    void SetCamera(Cameras camera);
}
