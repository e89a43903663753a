namespace SmallChange;

public sealed partial class SimpleTween
{
    /// <summary>Is handed the tweened node.</summary>
    public delegate void TweenObjectEvent(object tweened);

    /// <summary>Something that happens once the move has passed a time. Every second loop mirrors the test.</summary>
    public sealed class TweenEvent
    {
        public TweenObjectEvent? tweenEvent;
        public float tweenPosition;

        /// <summary>Fires once for each crossing, not at every update beyond it.</summary>
        public bool singleFire = true;

        public bool fireIfBigger = true;

        private bool isFired;

        internal void Check(Tween move, Node tweened)
        {
            bool isOdd = move.CompletedLoops % 2 == 1;
            float beyond = (move.LoopTime - (isOdd ? 1 - tweenPosition : tweenPosition)) * (fireIfBigger == isOdd ? -1 : 1);
            if (beyond < 0)
            {
                isFired = false;
            }
            else if (beyond > 0 && !isFired)
            {
                isFired = singleFire;
                tweenEvent?.Invoke(tweened);
            }
        }
    }
}
