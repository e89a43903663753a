using static SmallChange.Staging;

namespace SmallChange;

public sealed partial class Story_Hangover
{
    /// <summary>The mess, and the machine that sweeps it away.</summary>
    public sealed class HouseKeepingHandler
    {
        internal const string Key = "Hangover_IsHouseCleaned";

        private const float SweepSeconds = 3;

        /// <summary>At least two points.</summary>
        public required Node[] _cleanerPath;
        public required Node[] _baloons;
        public required Node _fixedFloor, _normalPillows;
        public required Node _damagedFloor, _messyPillows;
        public required Node _cleaner;

        // Far down the room and out to his left, at head height, so that she stands whole on her machine in the middle of the
        // picture, the note on the wall beside her head, and he whole and nearer on her right, his face turned to the lens.
        // Far enough back that the sleeper out to his left and the guest at his right stand whole by its edges, not halved by them.
        private static readonly Vector3 Viewpoint = new(-1.1f, 1.6f, -12.2f);

        public static bool IsHouseCleaned { get => Store.GetInt(Key) == 1; set => Store.SetFlag(Key, value); }

        public void Initialize()
        {
            ShowHouse(IsHouseCleaned);
            _cleaner.IsActive = false;
        }

        public void IsFloorCleaned(bool isCleaned) => (_damagedFloor.IsActive, _fixedFloor.IsActive) = (!isCleaned, isCleaned);

        public void IsPillowsCleaned(bool isCleaned) => (_messyPillows.IsActive, _normalPillows.IsActive) = (!isCleaned, isCleaned);

        public void IsBalloonsCleaned(bool isCleaned) => Array.ForEach(_baloons, balloon => balloon.IsActive = !isCleaned);

        /// <summary>Ends when the mess is gone; the machine drives on to the end of its route.</summary>
        public IEnumerator<Wait> CleanTheHouse()
        {
            IsHouseCleaned = true;
            _cleaner.IsActive = true;
            CustomCamera.SetCamera(_cleaner, Vector3.Up * 0.7f, targetFOV: 40, setDuration: 1, unsetDuration: 0.5f,
                customPosition: _cleaner.Position + Viewpoint);
            Turn(_cleaner, _cleanerPath[1].Position, seconds: 0.2f);
            _cleaner.TweenPath(_cleanerPath.Select(static point => point.Position), SweepSeconds)
                .LookAhead().Ease(Ease.Linear).OnComplete(() => _cleaner.IsActive = false);
            yield return Pause(0.5f);
            ShowHouse(isCleaned: true);
        }

        private void ShowHouse(bool isCleaned)
        {
            IsFloorCleaned(isCleaned);
            IsPillowsCleaned(isCleaned);
            IsBalloonsCleaned(isCleaned);
        }
    }
}
