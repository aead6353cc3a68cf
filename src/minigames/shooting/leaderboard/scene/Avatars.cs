/*
 * Frames the portraits once, as static sprites that all boards share, and hands them out for the
 * player and by number for the rivals. The component's first BeforeDraw starts a background task
 * that reads each texture's pixels, two at a time; later calls do nothing.
 */
using System.Threading.Tasks;
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Leaderboard;

/// <summary>The round portraits on the board. As a component it paints them off the frame, before the board slides in.</summary>
public sealed class Avatars : Component, IBeforeDraw
{
    private static readonly Sprite[] Rivals =
    [
        .. Cast.Fans.Concat(Cast.Dates).Concat(Cast.Rivals).Take(14)
            .Select((look, i) => Framed(Portraits.Of(look), Palette.Accents[i % Palette.Accents.Count])),
    ];

    private static readonly Dictionary<Characters, Sprite> Players =
        Enum.GetValues<Characters>().ToDictionary(player => player, player => Framed(Portraits.Of(player), Palette.Blue));

    private bool _isPainting;

    public static Sprite OfPlayer => Players[GameManager.SelectableCharacterManager?.GetCurrentCharacter() ?? default];

    /// <summary>
    /// Numbers past the last portrait wrap round: with 14 portraits, 15 gives the second. The
    /// number must not be negative.
    /// </summary>
    public static Sprite OfRival(int number) => Rivals[number % Rivals.Length];

    void IBeforeDraw.BeforeDraw()
    {
        if (_isPainting) return;

        _isPainting = true;
        // Of the player's portraits only the chosen character's is painted ahead.
        Sprite[] all = [OfPlayer, .. Rivals];
        var twoAtOnce = new ParallelOptions { MaxDegreeOfParallelism = 2 };
        Task.Run(() => Parallel.ForEach(all, twoAtOnce, face => _ = face.Texture.Pixels));
    }

    private static Sprite Framed(Sprite portrait, Color ground) => Pen.Icon(pen =>
    {
        var disc = Pen.Circle(50, 50, 45);
        pen.Sticker(disc, ground.Lighter(0.45f), edge: 4);
        pen.Within(disc, inside => inside.Stamp(portrait, 50, 50, 112));
    });
}
