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
            Shot(_cleaner, fieldOfView: 40, zoom: 1, stay: 0.5f, offset: Vector3.Up * 0.7f);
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
