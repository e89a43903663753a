/*
 * Sets the device and the services up once a launch. LoadExtras creates the configured templates
 * and the services node, applies the saved sound and haptic settings, then lowers resolution and
 * frame rate where memory is short. SetFPS runs again on ConfigFetched, as its answer also depends
 * on the remote config.
 */
namespace SmallChange;

public sealed partial class GameLoop
{
    private const string ServicesName = "Kov Extensions";
    private const int LowEndMegabytes = 2050;
    private const int LowFrameRate = 30;
    private const int FullFrameRate = 60;

    public Template<Node>? attributionObject;
    public Template<Node>? analyticsObject;
    public Template<Node>? marketingObject;
    public Template<Node>? iAPListenerObject;

    private static bool isExtrasLoaded;
    private static bool lowEndDevice;

    public void SetFPS(object? o) => Device.TargetFrameRate = lowEndDevice && KovRemoteConfig.EnableLowFPS ? LowFrameRate : FullFrameRate;

    private static void CreateServices()
    {
        // The node outlives its scene, and the static isExtrasLoaded keeps later loops from adding
        // a second one.
        var services = new Node(ServicesName) { OutlivesScene = true };
        services.Add(new KovRemoteConfig());
        services.Add(new Ads());
        services.Add(new Analytics());
        services.Add(new ReviewPopUp());
        services.Add(new Notifications());
    }

    /// <summary>The picture's height on a device that is short of memory.</summary>
    private static int LowEndHeight(float aspect, int screenWidth)
    {
        // An aspect of 0.56 gives 1024: a screen 1080 wide keeps it, while one 720 wide gets half,
        // 512.
        int height = aspect switch { > 1.58f => 1280, > 1.49f => 960, _ => 1024 };
        return screenWidth > height ? height : height / 2;
    }

    /// <summary>What is done once a launch, by the first loop that starts.</summary>
    private void LoadExtras()
    {
        if (isExtrasLoaded)
            return;

        isExtrasLoaded = true;
        foreach (var template in (ReadOnlySpan<Template<Node>?>)[attributionObject, analyticsObject, marketingObject, iAPListenerObject])
            template?.Create();

        CreateServices();
        Sound.Volume = SoundEnabled ? 1 : 0;
        Haptics.Enabled = HapticEnabled;
        // Must be known before SetFPS below, which reads it.
        lowEndDevice = Device.Info.MemoryMegabytes < LowEndMegabytes;
        if (lowEndDevice)
            Device.ResolutionScale = (float)LowEndHeight(MainCamera?.Aspect ?? Screen.Aspect, Screen.Width) / Screen.Height;

        SetFPS(null);
    }
}
