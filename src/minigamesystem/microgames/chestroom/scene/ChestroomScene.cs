/*
 * Builds the whole chest room in code and returns the game that runs it. Build furnishes the
 * vault, puts one chest on each of its places, lays the controls on a canvas, and hands all of
 * these to ChestroomMicroGame, which later shuffles the chests among the same places. Each key is
 * an animated icon in a fixed socket, driven by the key graph through its KeyBehaviour.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>Nine chests on the steps of a vault, over a row of keys.</summary>
public static class ChestroomScene
{
    /// <summary>
    /// With the mega chest these make 6 + 2 + 1 = 9, which must equal the vault's 3 steps of 3
    /// places: Zip drops whatever is left over, and the game's shuffle draws one chest for each
    /// place.
    /// </summary>
    private const int CoinChests = 6;
    private const int GemChests = 2;
    private const float KeySpacing = 170;
    private const float KeyRowHeight = 375;

    private const string Appearing = "Appearing";

    /// <summary>
    /// Shared by the first appearance and by a reset, so both look alike.
    /// </summary>
    private static readonly Clip PoppingIn = new Clip(RoomKeyMoves.Reset, 0.4f).Scale(0, (0, 0), (0.4f, 1, Ease.OutBack));

    // A key pops in as the room opens, and again when it is given back.
    private static readonly AnimationGraph KeyGraph = new AnimationGraph()
        .State(Appearing, PoppingIn).After(Appearing, RoomKeyMoves.Idle, fade: 0)
        .State(new Clip(RoomKeyMoves.Idle, 1.6f) { Loops = true }.Rotation(0, (0, 0, 0, -7), (0.8f, 0, 0, 7)))
        .Triggered(RoomKeyMoves.Reset, PoppingIn, then: RoomKeyMoves.Idle, fade: 0)
        .Triggered(RoomKeyMoves.Use, new Clip(RoomKeyMoves.Use, 0.4f)
            .Position(0, (0, 0, 0, 0), (0.4f, 0, 170, 0, Ease.OutQuad))
            .Rotation(0, (0, 0, 0, 0), (0.4f, 0, 0, 150))
            .Scale(0, (0, 1), (0.15f, 1.4f), (0.4f, 0)), fade: 0);

    public static ChestroomMicroGame Build()
    {
        var root = new Node("Chest room");
        Vault.Show(root);
        List<Node> places = [.. Vault.Places.Select(place => root.Child("Place", place))];
        List<BaseChestBehaviour> chests =
        [
            Chests.Mega(),
            .. Enumerable.Range(0, CoinChests + GemChests).Select(i => Chests.ForKey(isPrimary: i < CoinChests)),
        ];
        foreach (var (place, chest) in places.Zip(chests)) place.Adopt(chest);

        var canvas = root.Canvas("Controls");
        var hint = Hint.Create(canvas, "PICK A CHEST");
        hint.Label.At(0, 290);
        // The ad button starts hidden at the height of the keys, and takes their spot once the
        // last one is spent. The holder gives the root a parent, which ParentGameObject reads
        // without a check for null.
        return root.Add(new ChestroomMicroGame
        {
            Is2DGame = false,
            StayOpen = true,
            HideGamePanel = true,
            ShowMoneyInPanel = true,
            Lighting = Vault.Light,
            Camera = root.Child("Camera").At(0, 5.5f, -10.6f).LookingAt(Vector3.Up * 1.1f).Add(new Camera { FieldOfView = 42 }),
            Chests = chests,
            ChestParents = places,
            Hint = hint,
            Hand = hint.AddHand(Screen.Center.X, Screen.Center.Y).Tapping(),
            KeyBehaviours = [.. Outlines.Spread(-KeySpacing, KeySpacing, 3).Select(x => Key(canvas, x))],
            RewardedButton = canvas.AdButton("+3 KEYS").AnchoredBottom(y: KeyRowHeight).Inactive(),
            NoThanksButton = canvas.TextButton("No thanks").AnchoredBottom(y: SafeArea.Bottom + 80),
            MainObject = root,
        }).InHolder();
    }

    private static KeyBehaviour Key(Node canvas, float x)
    {
        var socket = canvas.Box("Key").Sized(140).AnchoredBottom(x, KeyRowHeight);
        socket.EdgedPlate(Skins.Pill, Palette.Violet.Darker(0.5f));
        var key = socket.Icon(Icons.Key, 140);
        // Only the icon is a target, as index 0 of the clips, so the socket's plate stays behind
        // when the key flies off.
        var animator = socket.Add(new Animator { Graph = KeyGraph, Targets = [key], InRealTime = true });
        return socket.Add(new KeyBehaviour { Animator = animator });
    }
}
