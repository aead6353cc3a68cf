using Art;
using Engine.UI;
using MiniGameSystem;

namespace Playtest;

/// <summary>The HUD over a court by day and by night, and its feedback.</summary>
internal sealed class HudPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        studio.Sheet("light", Enum.GetValues<StreetLight>().Select(light =>
        {
            var money = Stage(studio, light).PrimaryFeedbackHandler;
            if (light != StreetLight.Day) PlayAll(money, light == StreetLight.Night ? -10 : 25);
            studio.Run(0.45f);
            return studio.Take(light.ToString());
        }));

        foreach (var (name, score) in new[] { ("gain", 25), ("loss", -10) })
        {
            PlayAll(Stage(studio, StreetLight.Day).PrimaryFeedbackHandler, score);
            studio.Run(0.1f);
            studio.Strip(name, count: 7, secondsApart: 0.15f, columns: 7);
        }
    }

    private static void PlayAll(GamePanelFeedbackHandler money, int score)
    {
        money.ShowChange(score, []);
        money.StopCounting();
        foreach (var type in Enum.GetValues<FeedbackType>()) (score > 0 ? money.Positive : money.Negative).Play(type);
    }

    private static GamePanelUI Stage(Studio studio, StreetLight light)
    {
        studio.Clear();
        Scene.Root.Adopt(Street.Court(light));
        Scene.Root.Adopt(Hoops.Street(Palette.Red));
        Scene.Root.Adopt(Person.Create(Cast.InKit(Characters.Quillet))).At(-0.4f, 0, -4.2f);
        studio.Look(new Vector3(0.4f, 2.1f, -8.2f), new Vector3(0, 1.9f, 0), fieldOfView: 55);

        var hud = HudScene.AddTo(Scene.Root.Canvas("Interface"));
        hud.OpenHideableObjects();
        (hud.LevelText.Text, hud.PrimaryFeedbackHandler.CurrentScoreText.Text) = ("Level 12", "1240");
        studio.Step();
        return hud;
    }
}
