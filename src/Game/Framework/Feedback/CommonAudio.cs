namespace KovGameBase;

/// <summary>Plays a few fixed clips on the audio source of its own node. The instance that woke last is the one in use.</summary>
public sealed class CommonAudio : Component
{
    private const float SuccessVolume = 0.9f;
    private const float PositiveVolume = 0.4f;

    public AudioClip? successSound;
    public AudioClip? chatBoxSound;
    public AudioClip? chatBubbleSound;
    public AudioClip? chatOptionClickSound;
    public AudioClip? positiveSound;
    public AudioClip[] failSound = [];

    private static CommonAudio? _Instance;

    private AudioSource audioSource = null!;

    /// <summary>Every other operation needs this to be true.</summary>
    public static bool IsActive => _Instance.Exists();

    private static CommonAudio Instance => _Instance.OrNull() ?? throw new InvalidOperationException("The scene has no CommonAudio.");

    public static void PlayChatBox() => PlaySound(Instance.chatBoxSound, 1);

    public static void PlayChatBubble() => PlaySound(Instance.chatBubbleSound, 1);

    public static void PlayChatClick() => PlaySound(Instance.chatOptionClickSound, 1);

    public static void PlaySuccess() => PlaySound(Instance.successSound, SuccessVolume);

    public static void PlayFail() => PlaySound(Instance.failSound is [] ? null : Rng.Decoration.Pick(Instance.failSound), 1);

    public static void PlayPositiveSound() => PlaySound(Instance.positiveSound, PositiveVolume);

    public static void PlaySound(AudioClip? clip, float volume)
    {
        if (clip is not null)
            Instance.audioSource.PlayOneShot(clip, volume);
    }

    public static void PlaySound(AudioClip? clip, Vector3 position)
    {
        if (clip is not null)
            Sound.PlayAt(clip, position);
    }

    /// <returns>The source, so that the caller can stop or adjust the sound.</returns>
    public static AudioSource PlayOnAudioSource(AudioClip? clip)
    {
        var source = Instance.audioSource;
        source.Clip = clip;
        source.Play();
        return source;
    }

    protected override void OnWake()
    {
        _Instance.OrNull()?.Destroy();
        _Instance = this;
        audioSource = Node.Require<AudioSource>();
    }

    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
            Node.Parent?.SetParent(camera.Node);
    }
}
