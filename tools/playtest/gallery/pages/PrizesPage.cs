/*
 * Shows the chest room, the wheels and the floating items by calling their steps directly, without
 * a player. The three iterators are spread into one list, so each runs to its end before the next
 * begins, and what happens between two yields is what changes from picture to picture. Chestroom
 * starts on the scene as it finds it, while the other two clear it first. Afterwards a new room is
 * built to film a chest from the moment it opens.
 */
using Art;
using MiniGameSystem;

namespace Playtest;

/// <summary>The chest room, the two wheels, and what floats over a game.</summary>
internal sealed class PrizesPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        studio.Sheet("screens", [.. Chestroom(studio), .. Wheels(studio), .. FloatingItems(studio)], columns: 4);
        studio.Clear();
        // Opens the fourth chest, and the shot and the strip follow at once to catch the movement.
        Show(ChestroomScene.Build()).Chests.OfType<ChestBehaviour>().ElementAt(3).Open();
        studio.Shot("room");
        studio.Strip("chest", count: 12, secondsApart: 0.08f, crop: new(150, 280, 390, 600));
    }

    /// <summary>
    /// Puts the game's root into the scene and takes over its lighting, which must be set. The game
    /// is returned so that calls can be chained.
    /// </summary>
    private static T Show<T>(T microGame) where T : MicroGameManager
    {
        Scene.Root.Adopt(microGame.Root);
        Stage.Current.Lighting = microGame.Lighting!;
        return microGame;
    }

    private static IEnumerable<Photo> Chestroom(Studio studio)
    {
        var room = Show(ChestroomScene.Build());
        studio.Run(1);
        yield return studio.Take("chest room");

        room.Hint.Dismiss();
        // Pairs the keys with the chests at index 1, 4, 7 and so on. Zip stops when either side
        // runs out.
        foreach (var (key, chest) in room.KeyBehaviours.Zip(room.Chests.OfType<ChestBehaviour>().Where((_, i) => i % 3 == 1)))
        {
            key.UseKey();
            chest.Open();
            studio.Run(0.9f);
        }

        room.RewardedButton!.Node.Active = true;
        yield return studio.Take("keys spent");
    }

    private static IEnumerable<Photo> Wheels(Studio studio)
    {
        studio.Clear();
        var level = Show(WheelScene.Build()).CurrentLevel;
        level.SoftWheel.Initialize();
        level.Initialize();
        studio.Run(1);
        yield return studio.Take("free wheel");

        level.SoftWheel.RotateWheel();
        level.TurnButton.ButtonClicked();
        studio.Run(3.7f);
        yield return studio.Take("prize");

        // The end of the turn is reported by hand. The golden wheel is set up in the callback,
        // only after the first wheel has been put away, and the two seconds below leave time for
        // both.
        level.DoOnTurnComplete(rewarded: false);
        level.SoftWheel.Deactivate(() =>
        {
            level.DoOnWheelDeactivated(rewarded: false);
            level.RewardedWheel.Initialize();
        });
        studio.Run(2);
        yield return studio.Take("golden wheel");

        // The slice gets its object before the wheel turns, so that the picture at the end can
        // show it.
        level.RewardedWheel.MainSlice.SetRewObject(Icons.Trophy);
        level.RewardedWheel.RotateWheel();
        studio.Run(4);
        yield return studio.Take("item");
    }

    private static IEnumerable<Photo> FloatingItems(Studio studio)
    {
        foreach (var light in (StreetLight[])[StreetLight.Day, StreetLight.Night])
        {
            studio.Clear();
            Scene.Root.Adopt(Street.Court(light));
            studio.Look(new Vector3(0, 2.4f, -8), new Vector3(0, 2, 0));
            // In a level the key slots fill from the saved data, which the game has loaded long before.
            Scene.Root.Child("Saved data").Add(new GameDataManager()).Initialize();
            // Set before the key slots are built and initialized below, so that they find two
            // keys.
            GameDataManager.GameData.CurrentKeyCount = 2;
            var layer = FloatingLayer.Build(Scene.Root);
            layer.Initialize();
            var keys = layer.Node.Adopt(KeySystemScene.Build());
            // Each overlay is initialized before it is opened, and all of them share the one wait
            // that follows.
            foreach (var overlay in (BaseUI[])
                [BalloonScene.Coins(layer.Node), BalloonScene.Gems(layer.Node), keys.KeyBubbleOverlayUI, keys.KeySlots])
            {
                overlay.Initialize();
                overlay.Open();
            }

            studio.Run(1.5f);
            yield return studio.Take($"{light}");
        }
    }
}
