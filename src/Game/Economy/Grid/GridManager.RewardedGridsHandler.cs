/*
 * Locks three cells of the grid and frees them together once enough videos have been watched, with
 * the count and each cell's lock kept in the store. CheckRemoteConfig sets the state when the grid
 * is built and again when the config arrives. Each paid offer then runs
 * OnAdForRewardedGridsWatched, which raises the count and, at the last one, unlocks the cells and
 * plays the padlock's opening.
 */
namespace SmallChange;

public sealed partial class GridManager
{
    /// <summary>Keeps the right-hand column behind a padlock until a video has been watched for each of its cells.</summary>
    public sealed class RewardedGridsHandler
    {
        private const string WatchedKey = "NumOfAdsWatchedForGrids";
        private const float Beat = 0.25f;
        private const float KeyholeHeight = 0.25f;

        /// <summary>
        /// Indexes run row by row from 0, so these end the rows only when a row has four cells. The
        /// length of the array is also the number of videos needed.
        /// </summary>
        private readonly int[] _indexesOfRewardedGrids = [11, 7, 3];

        public required Node _key;
        public required Node _lockArea;
        public required Node[] _lockCover;
        public required Label _counterText;

        public int NumOfAdsWatchedForGrids
        {
            get => Store.GetInt(WatchedKey);
            set => Store.SetInt(WatchedKey, value);
        }

        public bool IsRewardedGridsUnlocked => NumOfAdsWatchedForGrids >= _indexesOfRewardedGrids.Length;

        public void CheckRemoteConfig(List<GridValueHolder> gridList)
        {
            if (KovRemoteConfig.EnableGridAds)
                SetRewardedGrids(gridList);
            else
                UnlockAtOnce(gridList);
        }

        public void SetRewardedGrids(List<GridValueHolder> gridList)
        {
            // A locked cell does not count as empty either, so the check below also asks for
            // IsRewarded; without that, locks stored by an earlier launch would look like bills in
            // use and open the column for free.
            var cells = gridList.FindAll(cell => _indexesOfRewardedGrids.Contains(cell.gridIndexValue));

            // A player who already uses these cells keeps them for free.
            if (!IsRewardedGridsUnlocked && cells.Exists(static cell => !cell.isEmpty && !cell.IsRewarded))
                NumOfAdsWatchedForGrids = _indexesOfRewardedGrids.Length;

            // Read again because the step above may just have raised the count to 3.
            if (IsRewardedGridsUnlocked)
            {
                UnlockAtOnce(gridList);
                return;
            }

            _key.IsActive = false;
            ShowPadlock(true);
            UpdateWatchedAdsCount();
            cells.ForEach(static cell => cell.IsRewarded = true);
        }

        public void UpdateWatchedAdsCount() => _counterText.Text = $"{NumOfAdsWatchedForGrids}/{_indexesOfRewardedGrids.Length}";

        public IEnumerator<Wait> OnAdForRewardedGridsWatched(List<GridValueHolder> gridList)
        {
            NumOfAdsWatchedForGrids++;
            UpdateWatchedAdsCount();
            _counterText.Node.SafePunchScale(targetScale: 1, originalScale: 1.2f, Beat);
            if (!IsRewardedGridsUnlocked)
                yield break;

            // The cells are freed before the animation, so they can be used at once and a stop
            // halfway through it costs the player nothing.
            UnlockCells(gridList);
            yield return Wait.Seconds(Beat);
            yield return Wait.For(OpenPadlock());
            ShowPadlock(false);
        }

        /// <summary>
        /// Goes by the stored lock and not by index, so a second call finds no cells and changes
        /// nothing.
        /// </summary>
        private static void UnlockCells(List<GridValueHolder> gridList) =>
            gridList.FindAll(static cell => cell.IsRewarded).ForEach(static cell => cell.OnUnlocked());

        private void UnlockAtOnce(List<GridValueHolder> gridList)
        {
            UnlockCells(gridList);
            ShowPadlock(false);
        }

        private void ShowPadlock(bool show)
        {
            _lockArea.IsActive = show;
            foreach (var cover in _lockCover)
                cover.IsActive = show;
        }

        private IEnumerator<Wait> OpenPadlock()
        {
            // Taken before anything turns, so that the quarter turn at the end adds to the
            // padlock's own pose.
            var restingAngles = _lockArea.LocalEuler;
            _key.IsActive = true;
            foreach (var cover in _lockCover)
            {
                // The covers open one after another, 0.5 seconds each; the steps after them take
                // ten beats, or 2.5 seconds.
                cover.TweenLocalRotate(new Vector3(0, 0, -105), 2 * Beat).Ease(Ease.OutBack, overshoot: 1.5f);
                yield return Wait.Seconds(2 * Beat);
            }

            _key.TweenScale(1, Beat);
            yield return Wait.Seconds(Beat);
            _key.TweenLocalMoveY(KeyholeHeight, 2 * Beat).Ease(Ease.InOutSine);
            yield return Wait.Seconds(2 * Beat);
            _key.TweenLocalRotate(new Vector3(0, -90, 0), Beat);
            yield return Wait.Seconds(2 * Beat);

            _lockArea.TweenLocalRotate(restingAngles + new Vector3(0, 0, 90), 2 * Beat).Ease(Ease.OutBack);
            yield return Wait.Seconds(3 * Beat);
            _lockArea.TweenMoveY(-1, 2 * Beat).Relative().Ease(Ease.OutSine);
            // Starts one beat late, so the shrinking ends together with the two-beat drop.
            _lockArea.TweenScale(new Vector3(0, 1, 1), Beat).Delay(Beat);
            yield return Wait.Seconds(2 * Beat);
        }
    }
}
