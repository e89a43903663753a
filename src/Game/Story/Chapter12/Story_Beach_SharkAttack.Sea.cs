namespace SmallChange;

public sealed partial class Story_Beach_SharkAttack
{
    /// <summary>The swell of the surface, and the tint that fades in while he is under water.</summary>
    public sealed class Sea
    {
        private const float SwellSeconds = 1.5f;
        private const float TintSeconds = 0.75f;

        /// <summary>What each of the objects fades in to: a faint tint.</summary>
        private const float TintAlpha = 0.09f;

        /// <summary>Each has one renderer, whose colour is see-through.</summary>
        public required Node[] _seaObjects;

        /// <summary>Its first blend shape is the swell.</summary>
        public required MeshRenderer _seaWaves;

        public List<MeshRenderer> _renderersOfSea = [];

        public void Initialize()
        {
            _seaWaves.TweenBlendShape(0, MeshRenderer.FullWeight, SwellSeconds, Ease.Linear).Loops(Tween.Endless, LoopKind.BackAndForth);
            foreach (var tint in _seaObjects)
            {
                tint.IsActive = false;
                _renderersOfSea.Add(tint.Require<MeshRenderer>());
            }
        }

        public void CloseSea() => Array.ForEach(_seaObjects, static tint => tint.IsActive = false);

        public void TransitionToSea()
        {
            Array.ForEach(_seaObjects, static tint => tint.IsActive = true);
            foreach (var renderer in _renderersOfSea)
            {
                renderer.Material._SetMaterialColorAlpha(0);
                renderer.Material.TweenFade(TintAlpha, TintSeconds);
            }
        }
    }
}
