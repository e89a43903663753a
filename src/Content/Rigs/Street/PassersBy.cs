using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs.Table;

namespace SmallChange.Content.Rigs.Street;

/// <summary>The people who give: a pool of walkers, and the rich man with his offer.</summary>
internal static class PassersBy
{
    // A walk lasts nine seconds, and at the most one begins every 1.125.
    private const int PoolSize = 9;

    // Where they pass between him and the camera, people of full size would hide his face; behind him, they would loom over it.
    private const float Stature = 0.84f;
    private const float BillScale = 0.36f;
    // High enough that the tail of the balloon points down at the hair, and does not reach into the face, seen from above.
    private const float OfferHeight = 2.4f;

    private static readonly AnimatorGraph Giving = RoleGraphs.Graph(static graph =>
        graph.OneShot("Throw", Gestures.Toss<BegHelperGirl>(static giver => giver.Throw())).EnteredOn("Throw"));

    public static Template<Node> PoolOf(Crowd crowd) => new(() =>
    {
        var root = new Node(ResourceInstantiater.PassersByResource);
        // The chapters' own people wear the first looks of the crowd.
        var looks = crowd.Looks.TakeLast(PoolSize).ToArray();
        root.Add(new BegHelperGirlController
        {
            availableGirls = [.. looks.Select((look, i) => crowd.Afloat ? SeaPassersBy.AddPaddler(root, look, i) : AddWalker(root, "Passer-by", look))],
            richMan = crowd.Afloat ? SeaPassersBy.AddRichMan(root) : AddRichMan(root),
        });
        return root;
    });

    /// <summary>Makes the person walk by their speed, and carry and throw a bill. They are hidden until they are sent.</summary>
    /// <param name="giving">How they go by and throw, where they do not walk.</param>
    public static BegHelperGirl MakeGiver(Person person, AnimatorGraph? giving = null)
    {
        var node = person.Node;
        (node.IsActive, node.LocalScale) = (false, new(Stature));
        node.Add(new Animator(giving ?? Giving));
        node.Add(new WalkFromVelocity());

        var bill = Bills.InHand(person.Skeleton.LeftGrip);
        (bill.Node.LocalPosition, bill.Node.LocalEuler, bill.Node.LocalScale) = (new(-0.05f, -0.04f, 0.12f), new(-90, 90, 0), new(BillScale));
        return node.Add(new BegHelperGirl { moneyObject = bill, throwParticle = Bursts.Sparkle.Place(node, scale: 0.3f) });
    }

    private static BegHelperGirl AddWalker(Node pool, string name, Look look) =>
        MakeGiver(new Person(pool.AddChild(name), look).Showing(FaceActivity.HappySoft));

    private static BegHelperGirl AddRichMan(Node pool) => Reward(AddWalker(pool, "Rich man", Cast.RichMan));

    /// <summary>Gives the rich man his offer of a shower of bills, in a balloon over him.</summary>
    public static BegHelperGirl Reward(BegHelperGirl richMan)
    {
        richMan.isRewarded = true;

        var balloon = OfferBalloon.Add(richMan.Node, OfferHeight);
        OfferBalloon.Bind(balloon, balloon.Add(new RewardedItem { onSuccessEvent = richMan.ThrowMoney }), "RichManOffer");
        return richMan;
    }
}
