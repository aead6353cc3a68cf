/*
 * Photographs the HUD and the screens that open over it. Stage builds the common set: a court with
 * a hoop and a player, and a canvas that holds the HUD and, beside it, the progression bar. It
 * clears the studio each time, so a HUD it returned earlier is gone, and a picture has to be taken
 * before the next call. The lazy queries keep to that order, as Studio.Sheet lists one photo after
 * another.
 */
using Art;
using Engine.UI;
using MiniGameSystem;
using SkiaSharp;

namespace Playtest;

/// <summary>The HUD over a court by day and by night, its feedback, and the other screens that need no choice.</summary>
internal sealed class HudPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        studio.Sheet("light", Enum.GetValues<StreetLight>().Select(light =>
        {
            var money = Stage(studio, light).PrimaryFeedbackHandler;
            // Day stays without feedback, night shows a loss of 10 and any other light a gain of
            // 25.
            if (light != StreetLight.Day) PlayAll(money, light == StreetLight.Night ? -10 : 25);
            studio.Run(0.45f);
            return studio.Take(light.ToString());
        }));

        foreach (var (name, score) in new[] { ("gain", 25), ("loss", -10) })
        {
            PlayAll(Stage(studio, StreetLight.Day).PrimaryFeedbackHandler, score);
            // The strip's captions start at 0.00, though this run has already taken the feedback
            // 0.1 seconds in.
            studio.Run(0.1f);
            studio.Strip(name, count: 7, secondsApart: 0.15f, columns: 7);
        }

        Action<Node>[] screens = [Notices, NoConnection];
        // Title is an argument of Prepend, so its picture is taken at once, before the lazy query
        // stages the other screens.
        studio.Sheet("screens", screens.Select(screen =>
        {
            // The parent of the HUD's node is the canvas, so the screen is added beside the HUD.
            screen(Stage(studio, StreetLight.Day).Node.Parent!);
            studio.Run(0.9f);
            return studio.Take(screen.Method.Name);
        }).Prepend(Title(studio)));

        (int Cycle, int Level)[] bars = [(7, 3), (7, 6), (1, 0), (16, 9)];
        studio.Sheet("progression", bars.SelectMany(bar => Opening(studio, bar.Cycle, bar.Level)), columns: 4);
    }

    private static Photo Title(Studio studio)
    {
        studio.Clear();

        // Only the picture: its controller would wait for an SDK that is not running here.
        Scene.Root.Adopt(LoadingScene.Build().Node.Children[0]);
        studio.Run(0.25f);
        return studio.Take("Loading");
    }

    private static IEnumerable<Photo> Opening(Studio studio, int cycle, int level)
    {
        var bar = Stage(studio, StreetLight.Day, cycle, level).Node.Parent!.FindBelow<ProgressionSystemBar>()!;
        for (var picture = 0; picture < 4; picture++)
        {
            yield return studio.Take($"{level} of {cycle}", crop: new SKRectI(0, 0, 540, 240));
            // The first picture shows the bar before the point opens; the other three follow 0.22
            // seconds apart.
            if (picture == 0) bar.OpenPoint(level);
            studio.Run(0.22f);
        }
    }

    private static void Notices(Node canvas)
    {
        var description = NoticeScene.AddDescriptionTo(canvas);
        description.DescriptionText.Text = "Make Your Choice Between Team And Girlfriend";
        description.Animator.Trigger("Show");

        var message = NoticeScene.AddMessageTo(canvas);
        message.FeedbackText.Text = "No video available!";
        message.FeedbackAnimator.Trigger("Show");

        // The scene must already hold a camera, which Stage's call to Look has made.
        TutorialHandScene.AddTo(canvas).DoHandMovement(new(
            Scene.Root.FindBelow<Camera>()!, TutorialManager.HandActionTypes.Drag, new(0.8f, 1, -4), new(0, 3, 0),
            TutorialManager.LoopTypes.Normal));
    }

    private static void NoConnection(Node canvas)
    {
        var popup = NoConnectionScene.AddTo(canvas);
        popup.Initialize();
        popup.Open();
    }

    private static void PlayAll(GamePanelFeedbackHandler money, int score)
    {
        money.ShowChange(score, []);
        money.StopCounting();
        // A score of zero would play the negative set.
        foreach (var type in Enum.GetValues<FeedbackType>()) (score > 0 ? money.Positive : money.Negative).Play(type);
    }

    private static GamePanelUI Stage(Studio studio, StreetLight light, int cycle = 7, int level = 4)
    {
        studio.Clear();
        Scene.Root.Adopt(Street.Court(light));
        Scene.Root.Adopt(Hoops.Street(Palette.Red));
        Scene.Root.Adopt(Person.Create(Cast.InKit(Characters.Quillet))).At(-0.4f, 0, -4.2f);
        studio.Look(new Vector3(0.4f, 2.1f, -8.2f), new Vector3(0, 1.9f, 0), fieldOfView: 55);

        var hud = HudScene.AddTo(Scene.Root.Canvas("Interface"));
        hud.OpenHideableObjects();
        (hud.LevelText.Text, hud.PrimaryFeedbackHandler.CurrentScoreText.Text) = ("Level 12", "1240");
        var progression = hud.Node.Parent!.Adopt(ProgressionScene.Build());
        progression.ProgressionUI.Initialize(cycle, progression.Sprites[0]);
        progression.ProgressionUI.InitializeAfterOpening(level);
        // One step lets the new interface run a frame before it is photographed or given feedback.
        studio.Step();
        return hud;
    }
}
