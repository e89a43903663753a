namespace SmallChange;

/// <summary>The padlock on a card. It opens once.</summary>
public sealed class LockScript : Component
{
    private const float QuietSeconds = 0.5f;

    public required Animator lockAnim;

    public void OpenLock()
    {
        Enabled = false;

        // The cards that a chapter opens with were never seen locked.
        if (Time.Now - CardSpawner.ChapterBeginTime < QuietSeconds)
        {
            Node.IsActive = false;
            return;
        }

        lockAnim.SetTrigger("Break");
        if (!BegController.IsStoryOngoing)
            GameSound.Play(SoundName.CardUnlocked);
    }
}
