using System.Globalization;

namespace SmallChange;

/// <summary>
/// Tells the player what became of the save. What may have cost play opens a panel that waits to be read, and the rest is a toast.
/// Nothing opens under a finger or over a screen of the outside services, so no press lands where the player did not aim it.
/// </summary>
public sealed class SaveNotices : Component
{
    private const float ToastSeconds = 2.5f;
    private const string Rescued = "Your save was damaged, so you carry on from your previous save. The damaged file is kept as {0}.";
    private const string Lost = "Your save was damaged and no whole copy was left, so you are starting over. "
        + "The damaged files are kept in the game's folder: {0}.";

    /// <summary>Heard from the save and not yet told, oldest first. It outlives the scene, as the save does.</summary>
    private static readonly List<SaveNotice> _Untold = [];

    /// <summary>The player knows that saves fail; a failing streak is told once.</summary>
    private static bool _isFailureTold;

    private static bool CanTell => SaveNoticePanel.Current is null && ServiceScreen.Current is null && !TouchController.IsPressing;

    protected override void OnFrame()
    {
        _Untold.AddRange(Store.TakeNotices());
        if (_Untold.Count > 0 && CanTell)
            TellNext();
    }

    /// <summary>Tells at most one panel's worth, so that a second panel waits for the first to close.</summary>
    private static void TellNext()
    {
        string[] setAside = [.. Take(SaveNoticeKind.DamagedSetAside).Select(static notice => notice.File)];
        bool isBackupLoaded = Take(SaveNoticeKind.BackupLoaded).Length > 0;
        if (setAside.Length > 0)
        {
            string files = string.Join(", ", setAside);
            SaveNoticePanel.Open(
                isSaveWritable: true,
                Text("saveDamagedTitle", "SAVE DAMAGED"),
                isBackupLoaded ? Text("saveDamagedBackup", Rescued, files) : Text("saveDamagedAnew", Lost, files));
            return;
        }

        if (isBackupLoaded)
            ScreenMessage.ShowScreenMessage(Text("saveBackupLoaded", "SAVE RESTORED FROM BACKUP"), ToastSeconds, isPositive: true);

        TellStreak([.. _Untold.Where(static notice => notice.Kind is SaveNoticeKind.SavesFailing or SaveNoticeKind.SavesRecovered)]);
        _Untold.Clear();
    }

    /// <summary>Of failures and recoveries in turn, tells the player only what still holds.</summary>
    private static void TellStreak(SaveNotice[] streak)
    {
        SaveNotice? failing = null;
        bool isRecovered = false;
        foreach (var notice in streak)
        {
            if (notice.Kind == SaveNoticeKind.SavesFailing)
            {
                failing = _isFailureTold ? null : notice;
            }
            else
            {
                isRecovered |= _isFailureTold;
                (failing, _isFailureTold) = (null, false);
            }
        }

        if (failing is { } failure)
        {
            _isFailureTold = true;
            SaveNoticePanel.Open(
                isSaveWritable: false,
                Text("savesFailingTitle", "CANNOT SAVE"),
                Text("savesFailingText", "The game cannot write {0}, so your progress from now on is not saved. Your last save is safe. "
                    + "Make room on the disk, or check the game's folder.", failure.File));
        }
        else if (isRecovered)
        {
            ScreenMessage.ShowScreenMessage(Text("savesRecovered", "SAVING WORKS AGAIN"), ToastSeconds, isPositive: true);
        }
    }

    private static SaveNotice[] Take(SaveNoticeKind kind)
    {
        SaveNotice[] taken = [.. _Untold.Where(notice => notice.Kind == kind)];
        _Untold.RemoveAll(notice => notice.Kind == kind);
        return taken;
    }

    private static string Text(string key, string english, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, KovLocalization.GetLocalizedString(key, english), values);
}
