namespace SmallChange;

/// <summary>Brings the main character and the passers-by into a scene from the resources.</summary>
public sealed class ResourceInstantiater : Component
{
    public const string PlayerResource = "MainCharacter";
    public const string PassersByResource = "Helper Girls";

    public bool instantiatePlayer;
    public bool instantiateHelperGirls = true;
    public string helperGirlsResource = PassersByResource;
    public float navMeshBaseOffset;

    /// <summary>The height at which the passers-by walk.</summary>
    public float posOffsetHelperGirls;

    /// <summary>How far behind the beggar the passers-by walk; below 0 they pass in front of him.</summary>
    public float laneDepthHelperGirls = BegHelperGirl.NearLane;

    protected override void OnWake()
    {
        if (instantiatePlayer)
            Resources.Require<Template<Node>>(PlayerResource).Create().Require<NavAgent>().BaseOffset = navMeshBaseOffset;
    }

    protected override void OnStart()
    {
        if (instantiateHelperGirls)
        {
            var pool = Resources.Require<Template<Node>>(helperGirlsResource).Create(position: Vector3.Up * posOffsetHelperGirls);
            foreach (var girl in pool.GetAllInChildren<BegHelperGirl>(includeInactive: true))
                girl.laneDepth = laneDepthHelperGirls;
        }
    }
}
