/*
 * Checks that a machine whose advertising id is listed, as a hash, in the console's configuration
 * gets the console's square, and that the square takes presses ahead of the HUD beneath it. The
 * test prepares a copy of the shipped assets and a data folder, starts a headless world on them,
 * answers the first dialog and waits until the square and a game control under it both exist. The
 * helpers search the scene by node name at each call, so they follow it as it changes.
 */
using System.Security.Cryptography;
using System.Text;
using Engine.UI;
using Services;

namespace RookieSeason.Tests;

/// <summary>The debug console's square on a listed machine, over the first level's HUD.</summary>
public sealed class SwitchButtonTests
{
    private const float Side = 135 * 0.87f;

    [Fact]
    public void TheConsoleStartsByItselfAndItsSquareInTheCornerTakesThePressesOverTheGame() => Isolated.Run(static () =>
    {
        // The console has to start without the game's own module referring to it.
        Assert.DoesNotContain(typeof(Boot).Assembly.GetReferencedAssemblies(), module => module.Name == "RookieSeason.Console");
        using var assets = new TempFolder();
        using var data = new TempFolder();
        CopyShippedAssets(assets);
        // The configuration holds the lower-case hex SHA-256 of the id written to services.json
        // below, so both must come from the same text.
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("a tester's phone")));
        assets.Write("InGameConsole/Config.json", $$"""{ "_hashedIDFAs": ["{{digest}}"] }""");
        data.Write("services.json", """{ "advertisingId": "a tester's phone" }""");

        using var host = new HeadlessHost(new WorldOptions { DataFolder = data.Location, AssetFolder = assets.Location });
        host.World.Start(Boot.Create());
        Assert.True(host.RunUntil(() => Scene.SystemRoot.FindBelow<AlertDialog>() is not null, 10));
        host.Run(0.5f);
        host.Tap(Box.Of(Scene.SystemRoot.FindBelow<AlertDialog>()!.FirstButton).ScreenRect.Center);
        Assert.True(host.RunUntil(() => SwitchButton() is not null && GameButtonsUnder(new(0, 1920 - Side)).Count > 0, 30));

        var square = Box.Of(SwitchButton()!).ScreenRect;
        Assert.Equal((0, 1920, Side, Side), (square.Min.X, square.Max.Y, square.Width, square.Height), Near);
        // Checked before each of 180 steps, so a control that covers the square for a single frame
        // fails the test.
        for (var frame = 0; frame < 180; frame++, host.Step())
            Assert.True(Pointer.Reaches(SwitchButton()!, square.Center));
    });

    private static readonly IEqualityComparer<(float, float, float, float)> Near = EqualityComparer<(float, float, float, float)>
        .Create((a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3)
            + MathF.Abs(a.Item4 - b.Item4) < 1);

    private static Node? Console => Scene.Root.Children.FirstOrDefault(node => node.Name == "~InGameConsole");

    private static Node? SwitchButton() => Console?.Children.FirstOrDefault(node => node.Name == "~_switchingButton");

    // The game's controls that lie under a square with this bottom left corner.
    private static List<Control> GameButtonsUnder(Vector2 corner)
    {
        var found = new List<Control>();
        // Walks a 9 by 9 grid whose steps are an eighth of the side: point 0 is the corner itself,
        // point 80 is (8, 8), the opposite corner. A control hit by several points is listed
        // several times, so only an empty or non-empty result means anything.
        for (var point = 0; point < 81; point++)
        {
            foreach (var hit in Pointer.PickAll(corner + new Vector2(point % 9, point / 9) * Side / 8))
                if (hit.FindAbove<Control>() is { } control && !control.Node.IsBelow(Console!)) found.Add(control);
        }

        return found;
    }

    private static void CopyShippedAssets(TempFolder assets)
    {
        foreach (var file in Directory.EnumerateFiles(WorldOptions.ShippedAssets, "*", SearchOption.AllDirectories))
        {
            var copy = assets.PathOf(Path.GetRelativePath(WorldOptions.ShippedAssets, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
