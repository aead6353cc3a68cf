/*
 * Lays out labels in a box of fixed size and checks their lines, their size, the letters that
 * remain after markup and the links under a point. Show builds the label for each test, and Shown
 * reads its letters back as a string. The two fitting tests also prepare a picture, since they
 * check the vertices really drawn.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// An empty line counts, so two breaks in a row give three lines. The row of W has no space and
    /// is wider than the box, so it has to break inside the word.
    /// </summary>
    [Theory]
    [InlineData("Nice shot", 1)]
    [InlineData("Nice\n\nshot", 3)]
    [InlineData("Nothing but the net again", 2)]
    [InlineData("WWWWWWWWWWWWWWWW", 3)]
    public void WrapsAtSpacesAndInsideAWordOnlyIfItMust(string text, int lines) =>
        Assert.Equal(lines, Show(text, new TextStyle { ShrinksToFit = false }).Block.LineCount);

    [Theory]
    [InlineData("UNBELIEVABLEBUZZERBEATER")]
    [InlineData("Hold to aim, then let go when the marker is in the green")]
    public void ShrunkTextStaysInsideItsBoxWithItsOutline(string text)
    {
        var label = Show(text, new TextStyle { Size = 90, Outline = 0.1f });
        _host.World.PrepareToDraw();

        // The negative margin widens the box by 3 pixels on each side as tolerance.
        var room = new Margins(-3).Inside(label.Box.ScreenRect);
        // Assert.All passes on an empty list, so this line makes sure that something was drawn.
        Assert.NotEmpty(Stage.Current.Overlay.Vertices);
        Assert.All(Stage.Current.Overlay.Vertices, vertex => Assert.True(room.Contains(vertex.Position)));
    }

    [Theory]
    [InlineData("A", 300, 115, 120)]
    [InlineData("A", 60, 60, 60)]
    [InlineData("Hold to aim, then let go when the marker is in the green", 300, 30, 40)]
    public void ABestFitTakesTheLargestSizeOfItsRangeThatFitsItsBox(string text, float largest, float from, float to)
    {
        var label = Show(text, new TextStyle { Size = 48, ShrinksToFit = false, BestFit = (0, largest) });
        _host.World.PrepareToDraw();

        // The block's scale is relative to the style's size of 48, so the product is the size in
        // use. The first "A" is held by the box's height of 120, the second by its limit of 60.
        Assert.InRange(label.Block.Scale * 48, from, to);
        var room = new Margins(-3).Inside(label.Box.ScreenRect);
        Assert.NotEmpty(Stage.Current.Overlay.Vertices);
        Assert.All(Stage.Current.Overlay.Vertices, vertex => Assert.True(room.Contains(vertex.Position)));
    }

    /// <summary>
    /// Tags with bad values, a closing tag without an opening one and a lone "&lt;" stay as text.
    /// An unclosed noparse holds to the end, so the last "&lt;/b&gt;" shows.
    /// </summary>
    [Theory]
    [InlineData("<b>a<color=#FF0000>b</color></b><size=20>c</size>", true, "abc")]
    [InlineData("List<int> <size=-1> </b> <color=#12> <", true, "List<int> <size=-1> </b> <color=#12> <")]
    [InlineData("<b>a</b>", false, "<b>a</b>")]
    [InlineData("Ж篮🏀", true, "Ж篮🏀")]
    [InlineData("<i>a</i><noparse><b>b</b></noparse>c<noparse></b>", true, "a<b>b</b>c</b>")]
    public void OnlyKnownTagsDisappear(string text, bool isRich, string shown) =>
        Assert.Equal(shown, Shown(Show(text, new TextStyle { IsRich = isRich })));

    /// <summary>
    /// The second case holds a closing noparse tag itself, which must not end the escaping early
    /// and let the colour tag work.
    /// </summary>
    [Theory]
    [InlineData("<b>bold</b> <size=900>huge")]
    [InlineData("a</noparse><color=#FF0000>b</noparse>")]
    public void EscapedTextInsideMarkupShowsAsItStands(string text) =>
        Assert.Equal(text, Shown(Show($"<b>{RichText.Escaped(text)}</b>", TextStyle.Default)));

    [Fact]
    public void ALinkIsFoundOnlyUnderItsOwnLetters()
    {
        var label = Show("Read <link=\"https://example.com\">this</link>", TextStyle.Default);

        // The text is centred, so 60 pixels to the right lies over the linked word and 60 to the
        // left over "Read".
        Assert.Equal("https://example.com", label.LinkAt(Screen.Center + new Vector2(60, 0)));
        Assert.Null(label.LinkAt(Screen.Center - new Vector2(60, 0)));
    }

    /// <summary>
    /// Letters hold code points, so one beyond the 16-bit range, such as the emoji, becomes two
    /// chars here.
    /// </summary>
    private static string Shown(Label label) =>
        string.Concat(label.Block.Letters.ToArray().Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>
    /// The line counts and sizes expected above depend on these 340 by 120 pixels.
    /// </summary>
    private static Label Show(string text, TextStyle style) =>
        Scene.Root.Canvas("Canvas").Box("Text").Sized(340, 120).Add(new Label(text, style));
}
