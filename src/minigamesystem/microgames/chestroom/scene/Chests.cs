/*
 * Puts together the chests that the room is filled with, either for a key or for an ad. ForKey and
 * Mega each make a root, let Assemble hang the moving parts, the touch area and the animator on
 * it, and then add the behaviour that answers clicks. All chests share one graph: an idle loop
 * until Open is triggered, whose clip raises Opened as the treasure appears.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>Chests that fidget while they are shut, and rattle, burst open and show their prize.</summary>
internal static class Chests
{
    /// <summary>
    /// Seconds into the opening at which treasure, prize and event all come. It has to fall while
    /// the lid is swinging, between 0.36 and 0.62, or the loot would show through a shut lid or
    /// come late.
    /// </summary>
    private const float Burst = 0.42f;

    private static readonly ChestModel Wooden = new(Color.Hex(0xC4602F), Palette.Gold, holdsGems: false);
    private static readonly ChestModel Sea = new(Palette.Teal, Palette.Mist, holdsGems: true);
    private static readonly ChestModel Royal = new(Palette.Blue, Palette.Gold, holdsGems: false);
    /// <summary>
    /// The fixed seed gives the same run of phases each time, while the chests still differ from
    /// one another.
    /// </summary>
    private static readonly RandomStream Phases = new(seed: 8);

    /// <summary>
    /// The fidget is over after 0.38 of the 3.4 seconds; the rest of the loop is the pause between
    /// two rattles.
    /// </summary>
    private static readonly Clip Idle = new Clip(ChestMoves.Idle, 3.4f) { Loops = true }
        .Rotation(Part.Body, (0, 0, 0, 0), (0.08f, 0, 0, 4), (0.18f, 0, 0, -4), (0.28f, 0, 0, 2), (0.38f, 0, 0, 0))
        .Rotation(Part.Lid, (0, 0, 0, 0), (0.14f, 11, 0, 0), (0.32f, 0, 0, 0))
        .Scale(Part.Body, (0, 1), (0.14f, 1.05f), (0.38f, 1));

    /// <summary>
    /// The steps overlap on purpose: the body rattles and squashes until 0.35, leaps and stretches
    /// as the lid flies up, and has settled by 0.75. The prize grows from a tenth of its size,
    /// starting at the burst.
    /// </summary>
    private static readonly Clip Open = new Clip(ChestMoves.Open, 0.9f)
        .Rotation(Part.Body,
            (0, 0, 0, 0), (0.06f, 0, 0, 9), (0.13f, 0, 0, -10), (0.2f, 0, 0, 11), (0.27f, 0, 0, -9), (0.35f, 0, 0, 0))
        .Scale(Part.Body, (0, 1), (0.35f, 1.18f, 0.78f, 1.1f), (0.48f, 0.92f, 1.22f, 1), (0.75f, 1, Ease.OutBack))
        .Position(Part.Body, (0.35f, 0, 0, 0), (0.5f, 0, 0.2f, 0), (0.7f, 0, 0, 0, Ease.InQuad))
        .Rotation(Part.Lid, (0.36f, 0, 0, 0), (0.62f, 112, 0, 0, Ease.OutBack))
        .Active(Part.Treasure, (0, false), (Burst, true))
        .Active(Part.Prize, (0, false), (Burst, true))
        .Scale(Part.Prize, (Burst, 0.1f), (0.7f, 1, Ease.OutBack))
        .Event(Burst, ChestMoves.Opened);

    private static readonly AnimationGraph Graph = new AnimationGraph().State(Idle).Triggered(ChestMoves.Open, Open, fade: 0.04f);

    /// <summary>
    /// The order is that of the animator's targets in Assemble; a part moved in one list must be
    /// moved in the other.
    /// </summary>
    private enum Part { Body, Lid, Treasure, Prize }

    /// <summary>
    /// The flag picks the model, the icon and the kind of score together, so that the look of a
    /// chest matches what it pays.
    /// </summary>
    public static ChestBehaviour ForKey(bool isPrimary)
    {
        var root = new Node("Chest");
        var (animator, amount) = Assemble(root, isPrimary ? Wooden : Sea, isPrimary ? Icons.Coin : Icons.Gem);
        return root.Add(new ChestBehaviour { Animator = animator, MoneyAmountText = amount, IsPrimaryScore = isPrimary });
    }

    public static RewardedChestBehaviour Mega()
    {
        var root = new Node("Mega chest").Scaled(1.08f);
        var (animator, amount) = Assemble(root, Royal, Icons.Coin);
        // The badge isn't among the animator's targets: the behaviour itself pops it out when the
        // chest bursts open.
        var badge = root.Child("Badge").At(0, 1.08f, -0.5f).Turned(22, 0, 0);
        badge.Child("Ad").At(-0.37f, 0, 0).Add(new WorldSprite(Icons.Ad, 0.38f));
        badge.Child("Name").At(0.19f, 0, 0).Add(new WorldLabel("MEGA", TextStyles.Heading) { Size = 0.26f });
        badge.Pulse();
        root.Show("Aura", ChestModel.Glow, Materials.Glow, castsShadow: false).At(0, 0.55f, 0.45f).Scaled(1.4f);
        Effects.Shimmer(root).At(0, 0.5f, -0.3f).InRealTime();
        return root.Add(new RewardedChestBehaviour
        {
            Animator = animator,
            MoneyAmountText = amount,
            IsPrimaryScore = true,
            Badge = badge,
        });
    }

    private static (Animator, WorldLabel) Assemble(Node root, ChestModel model, Sprite currency)
    {
        // The touch area hangs on the root and not on the body, so it keeps still while the chest
        // rattles. Its width of 1.15 stays below the 1.3 between neighbours.
        root.Child("Touch").At(0, 0.4f, 0).Add(new BoxCollider { Size = new Vector3(1.15f, 0.95f, 0.9f) });
        var body = root.Show("Body", model.Body, Materials.Satin).Node;
        // As a child of the body, the lid joins in each rattle and squash and adds its own swing
        // about the hinge.
        var lid = body.Show("Lid", model.Lid, Materials.Satin).At(ChestModel.Hinge);

        var treasure = body.Child("Treasure").Inactive();
        treasure.Show("Loot", model.Loot, Prizes.Gold, castsShadow: false);
        treasure.Show("Glow", ChestModel.Glow, Materials.Glow, castsShadow: false).At(0, 0.75f, -0.05f);
        Effects.Sparkles(treasure).At(0, 0.7f, -0.4f).InRealTime();
        if (currency == Icons.Coin) Effects.CoinBurst(treasure).At(0, 0.55f, -0.1f).Scaled(0.8f).InRealTime();

        // Held by the root, so that the squash of the body doesn't distort the amount.
        var prize = root.Child("Prize").At(0, 1.1f, -0.55f).Turned(22, 0, 0).Inactive();
        prize.Child("Currency").At(-0.42f, 0, 0).Add(new WorldSprite(currency, 0.34f));
        var amount = prize.Child("Amount").At(0.16f, 0, 0).Add(new WorldLabel("", TextStyles.Heading) { Size = 0.37f });

        var animator = root.Add(new Animator { Graph = Graph, Targets = [body, lid, treasure, prize], InRealTime = true });
        // Each chest starts at another point of the loop, or they would all rattle in step.
        animator.Play(ChestMoves.Idle, Phases.Value);
        return (animator, amount);
    }
}
