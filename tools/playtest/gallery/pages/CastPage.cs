/*
 * Lines people up for wide shots, then fills contact sheets with close-ups of heads, faces and
 * head items, and with ready-made portraits. Each line-up and close-up begins with Backcloth.Set,
 * so its floor, people and camera are put up anew. The close-ups are lazy queries, staged one by
 * one as Studio.Sheet lists them.
 */
using Art;
using Engine.UI;

namespace Playtest;

/// <summary>Everybody in the game from the front and the back, their faces, and what they can wear.</summary>
internal sealed class CastPage : GalleryPage
{
    private static readonly Characters[] Players = Enum.GetValues<Characters>();

    private static readonly (string Name, Expression Face)[] Expressions =
    [
        ("Neutral", Expression.Neutral), ("Smiling", Expression.Smiling), ("Joy", Expression.Joy),
            ("Excited", Expression.Excited),
        ("Focused", Expression.Focused), ("Effort", Expression.Effort), ("Dismay", Expression.Dismay),
        ("Surprise", Expression.Surprise), ("Anger", Expression.Anger), ("Affection", Expression.Affection),
    ];

    public override void Shoot(Studio studio)
    {
        Appearance[] kit = [.. Players.Select(Cast.InKit)], street = [.. Players.Select(Cast.InStreetClothes)];
        Appearance[] others = [Cast.Referee, Cast.Coach, Cast.Interviewer, .. Cast.Dates, Cast.Heckler, .. Cast.Fans];
        LineUp(studio, "front", kit, 165);
        LineUp(studio, "back", kit, -25);
        LineUp(studio, "street", street, 165);
        LineUp(studio, "others", others, 170);
        LineUp(studio, "light", [.. Cast.TeamMates, .. Cast.Rivals], 170, PersonDetail.Light);

        studio.Sheet("heads", new[] { 160, 95, -20 }.SelectMany(yaw =>
            kit.Select(look => CloseUp(studio, "", Person.Create(look).Turned(yaw)))), 5);
        // Even places show the first player and odd ones a date: i = 1, 3 and 5 pick dates 1, 0
        // and 2, so there must be at least three dates.
        studio.Sheet("faces", Expressions.Select((each, i) =>
            CloseUp(studio, each.Name, Showing(i % 2 == 0 ? kit[0] : Cast.Dates[i % 3], each.Face))), 5);
        studio.Sheet("items", Enum.GetValues<HeadItem>().SelectMany(item =>
            kit.Select(look => CloseUp(studio, $"{item}", Wearing(look, item), item == HeadItem.Crown ? 0.12f : 0))), 5);

        Sprite[] portraits = [.. Players.Select(Portraits.Of), .. Enum.GetValues<HeadItem>().Select(Portraits.Of),
            Portraits.Of(Cast.Coach), Portraits.Of(Cast.Interviewer)];
        // The sheet disposes of its photos, so each gets a copy and the sprite keeps its own
        // pixels.
        studio.Sheet("portraits", portraits.Select(sprite => new Photo("", sprite.Texture.Pixels.Copy())), 5);
    }

    private static void LineUp(Studio studio, string name, Appearance[] looks, float yaw, PersonDetail detail = PersonDetail.Full)
    {
        var floor = Backcloth.Set(studio);
        // Centres the row on x = 0: four people stand at -1.425, -0.475, 0.475 and 1.425.
        foreach (var (i, look) in looks.Index())
            floor.Adopt(Person.Create(look, detail)).At((i - (looks.Length - 1) / 2f) * 0.95f, 0, 0).Turned(yaw);
        studio.Look(new(0, 2, -9), new(0, 1, 0), 15);
        // The width is fixed and the height shrinks as the row grows: four people give 2000 x
        // 1200, eight 2000 x 600. The row must not be empty, as its length is the divisor.
        studio.Shot(name, new PixelSize(2000, 4800 / looks.Length));
    }

    private static Person Showing(Appearance look, Expression face)
    {
        var person = Person.Create(look).Turned(172);
        person.Mood = face;
        return person;
    }

    private static Person Wearing(Appearance look, HeadItem item)
    {
        var person = Person.Create(look).Turned(160);
        person.Wearable(item).Active = true;
        return person;
    }

    /// <param name="lift">Raises the frame, for what stands up off the head.</param>
    private static Photo CloseUp(Studio studio, string caption, Person person, float lift = 0)
    {
        // The studio is cleared before the person is adopted, which leaves one person alone in the
        // picture.
        Backcloth.Set(studio).Adopt(person);
        // The aim follows the person's height, while the camera stays at 1.8 plus the lift.
        studio.Look(new(0, 1.8f + lift, -2.2f), new(0, 1.72f * person.Appearance.Physique.Height + lift, 0), 20);
        return studio.Take(caption, new PixelSize(390, 400));
    }
}
