/*
 * Boots the game and lets a simulated player go through it, taking pictures whenever an awaited
 * screen is up. Picture waits for a component, photographs it and returns it, and PictureOffer
 * goes on until that offer closes. Both rely on PlayUntil, which keeps the player acting. The
 * calls in Shoot must follow the order in which the game brings up its screens, since a screen
 * that is passed by is not sought again.
 */
using MiniGameSystem;
using MiniGameSystem.CharacterSelection;

namespace Playtest;

/// <summary>Character selection, the offers, the mystery box and the toolset, as a skilled player meets them.</summary>
internal sealed class OffersPage : GalleryPage
{
    private const float Patience = 120;

    public override bool BootsTheGame => true;

    public override void Shoot(Studio studio)
    {
        // The options must be prepared before the world starts below, as the boot is what they are
        // meant for. They keep the data folder that the world already uses.
        new PlayOptions
        {
            DataFolder = studio.World.Options.DataFolder,
            RemoteConfig = """{ "CharacterSelectionEnabled": true }""",
            Levels = "Ba12,2Ba4,11Da,Aa",
        }.Prepare();
        var player = new Player(studio.World, Skill.Skilled, seed: 1, new RunHash());
        studio.World.Start(SampleItems.Boot());

        var choice = Picture<Controller>("selection");
        GameDataManager.OnBonusGameScored(SampleGame.Price * 4);
        PlayUntil(() => choice.CharacterPicked);
        studio.Strip("selection-picked", 8, 0.19f, columns: 4);

        PictureOffer<CustomizableCharacterPopup>("head-for-coins");
        PictureOffer<MysteryBox>("mystery-box");
        PictureOffer<RewardedObjectPopup>("item-for-coins");
        PictureOffer<CustomizableCharacterPopup>("head-for-ad");

        var toolset = Picture<ToolsetMicroGame>("toolset");
        PlayUntil(() => toolset.Items[ToolsetMicroGame.AdItem] == ItemStatus.Selected);
        studio.Run(0.25f);
        studio.Shot("toolset-unlocked");
        Picture<CharacterSelectionGame>("selection-level");

        void PlayUntil(Func<bool> condition)
        {
            var isMet = studio.RunUntil(() =>
            {
                // The player acts before each check, so the condition sees the result of that act.
                player.Act();
                return condition();
            }, Patience);
            if (!isMet) throw new InvalidOperationException("The screen never came.");
        }

        T Picture<T>(string name) where T : Component
        {
            // The component must be live and the pilot's tier below Popup. Without a pilot the
            // pattern fails and the wait goes on.
            PlayUntil(() => Scene.Root.FindBelow<T>() is { IsLive: true } && player.Pilot is { Tier: < Tier.Popup });
            // From here on the player does nothing, so the screen stays as it is while the loading
            // screen goes and one more second passes.
            studio.RunUntil(() => Scene.Root.FindBelow<LoadingScreenController>() is null, Patience);
            studio.Run(1);
            studio.Shot(name);
            return Scene.Root.FindBelow<T>()!;
        }

        void PictureOffer<T>(string name) where T : ItemOffer
        {
            var offer = Picture<T>(name);
            // An offer that is closing but still suspended does not count, so the strip starts
            // only when its node runs again.
            PlayUntil(() => offer.IsClosing && !offer.Node.IsSuspended);
            studio.Strip($"{name}-won", 6, 0.28f);
        }
    }
}
