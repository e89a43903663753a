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

    /// <summary>
    /// How far apart the three lanes lie that the walkers sent one after another take by turns: that one, and two more beyond it,
    /// on the side away from the beggar, so that none comes nearer him than it. 0 keeps them all on it.
    /// </summary>
    public float laneSpreadHelperGirls;

    /// <summary>How far behind the beggar the rich man walks, where not on the passers-by's lane.</summary>
    public float? laneDepthRichMan;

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
            if (pool.GetInChildren<BegHelperGirlController>() is not { } people)
                return;

            if (laneDepthRichMan is { } rich)
                people.richMan.laneDepth = rich;
            if (laneSpreadHelperGirls > 0)
            {
                float away = MathF.CopySign(laneSpreadHelperGirls, laneDepthHelperGirls);
                people.lanes = [laneDepthHelperGirls, laneDepthHelperGirls + away, laneDepthHelperGirls + 2 * away];
            }
        }
    }
}
