/*
 * Assembles the whole game as one node tree and returns the GameManager that sits on its root.
 * Build hangs the interface, the managers, the player cards and the loading screen under the root,
 * most managers on a named child of their own. It then registers the catalogue's templates as
 * assets and gives the GameManager the addresses and levels that belong to them. The private
 * methods supply the data that some managers take when they are made: characters, head item
 * pictures and the transition backdrop.
 */
using Art;
using Engine.UI;
using MicroGames.PlayerCards.PlayerCardsScripts;
using MiniGameSystem;

namespace RookieSeason;

/// <summary>The one scene: the root, its managers, the interface, and the loading screen over it all.</summary>
public static class BootScene
{
    private const int Voices = 16;
    private const float Volume = 1;

    // A window has few pixels to spare, so sharpness is only given up once the game really stutters.
    private const int PlayableFrameRate = 28;
    private const float SoftestPicture = 0.7f;

    private static readonly TikTokEventKeyHolder LevelMilestones =
        new([new(5, "level-5-token"), new(10, "level-10-token"), new(25, "level-25-token"), new(50, "level-50-token")]);

    /// <param name="host">Builds a world that decides when levels are played, instead of the level loop.</param>
    public static GameManager Build(GameCatalog games, Template<CallableMGSMainWorld>? host = null)
    {
        var root = new Node("Game");
        root.Adopt(InterfaceScene.Build());
        root.Child("Assets").Add(new AssetsManager());
        root.Child("Saved data").Add(new GameDataManager { RewardedObjectSprites = HeadItems() });
        root.Child("Characters").Add(new SelectableCharacterManager(Roster()));
        root.Child("Levels").Add(new LevelManager());
        // Backdrop is more than a lookup: while this argument is evaluated it also hangs a new
        // canvas under the root.
        root.Child("Mini-games").Add(new MiniGameSystemManager { Backdrop = Backdrop(root) });
        root.Child("Micro-games").Add(new MicroGameSystemManager());
        root.Child("Sound").Add(new SoundManager { MaxSoundPlaySimultaneously = Voices, DefaultMasterVolume = Volume });
        root.Child("Connection").Add(new ConnectionCheckerManager());
        root.Child("Tutorial").Add(new TutorialManager());
        root.Child("Rate us").Add(new RateUsManager());
        root.Adopt(PlayerCardsScene.Build());
        root.Child("Resolution").Add(new ResolutionOptimizer { TargetFrameRate = PlayableFrameRate, MinRatio = SoftestPicture });
        // The world that the host makes is adopted into the tree and handed to the bridge in one
        // step. Without a host neither exists, and no "Bridge" child is made.
        if (host is not null) root.Child("Bridge").Add(new MGSBridge { MainWorld = root.Adopt(host()) });
        root.Adopt(LoadingScene.Build());

        // Registers the two template lists under the same constants that the GameManager gets
        // below, so the addresses already lead somewhere when it is added.
        games.RegisterAssets();
        // Levels is worked out when it is read here, so a game added to the catalogue afterwards
        // would have no levels in this list. The sounds are keyed by enum value, and ToDictionary
        // throws on a repeated key, so no two SoundTypes names may share a value.
        return root.Add(new GameManager(LevelMilestones)
        {
            MiniGamesPrefabListAssetReference = GameCatalog.MiniGamesAddress,
            MicroGamesPrefabListAssetReference = GameCatalog.MicroGamesAddress,
            LevelManagerLevelList = games.Levels,
            SoundManagerSoundsList = new(Enum.GetValues<SoundTypes>().ToDictionary(sound => sound, Sounds.Of)),
        });
    }

    /// <summary>
    /// The model index is taken from the enum value, not from the position in this array. Moving a
    /// line therefore shifts a character's place but not its index, and the two stop agreeing.
    /// </summary>
    private static SelectableCharacterBehaviour[] Roster() =>
    [
        Player(Characters.Quillet, speed: 70, aim: 65, power: 55),
        Player(Characters.Mervane, speed: 65, aim: 75, power: 60),
        Player(Characters.Tallisk, speed: 60, aim: 70, power: 80),
        Player(Characters.Brevoss, speed: 65, aim: 70, power: 90),
        Player(Characters.Jolmer, speed: 90, aim: 85, power: 70),
    ];

    // Listed in the order of the characters, so that each one's place is its number.
    private static SelectableCharacterBehaviour Player(Characters id, int speed, int aim, int power) => new()
    {
        CharacterID = id,
        CharacterModelIndex = (int)id,
        SpeedDefaultValue = speed,
        AimDefaultValue = aim,
        PowerDefaultValue = power,
    };

    /// <summary>
    /// Each picture is keyed by the enum member's name, so renaming a HeadItem changes its key too.
    /// A new member is picked up without a change here, but Portraits.Of has to be able to draw it.
    /// </summary>
    private static ItemPicture[] HeadItems() =>
        [.. Enum.GetValues<HeadItem>().Select(item => new ItemPicture($"{item}", Portraits.Of(item)))];

    private static TransitionBackdrop Backdrop(Node root)
    {
        var canvas = root.Canvas("Backdrop", CanvasOrders.TransitionBackdrop);
        return canvas.Add(new TransitionBackdrop { BackgroundImage = canvas.Box("Last picture").Add(new Image(Palette.Sky)) });
    }
}
