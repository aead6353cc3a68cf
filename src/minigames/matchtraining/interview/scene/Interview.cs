/*
 * Turns the description of one level into a scene. Build sets up the room, puts the interviewer at
 * the host's spot with a microphone, seats a photographer with a camera at each press seat, and
 * hands the interviewer and the flashes to a PressConference, which plays them later.
 */
using Art;
using MiniGames.Dialogue;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>A level: where it is held, who asks, and what.</summary>
internal sealed record Interview(PressRoom Room, Appearance Interviewer, LevelDialogueData Dialogue)
{
    private static readonly Mesh Microphone = MeshBuilder.Lazy(mesh => mesh.Microphone(Palette.Red).Turned(90, 0, 0));
    private static readonly Mesh PressCamera = MeshBuilder.Lazy(mesh => mesh.PressCamera(), detail: 0.6f);

    private static readonly ParticleEffect Flash = new(Bits.Sheet,
        Sprays.Flash with { Size = 1.1f, Life = 0.3f, Colors = [Palette.White.WithAlpha(0.85f)] },
        Sprays.Flash with { Size = 0.55f, Life = 0.35f, Tilt = (-20, 20), Cells = [Bits.Twinkle] });

    public PressConference Build()
    {
        var root = new Node("Press conference");
        root.Adopt(Room.Build());

        var interviewer = root.Adopt(Person.Create(Interviewer)).Placed(PressRoom.Host);
        interviewer.Animator.Graph = InterviewMoves.Interviewer;
        interviewer.RightHand.Show("Microphone", Microphone, Materials.Satin).At(0, -0.02f, 0);

        return root.Add(new PressConference
        {
            Interviewer = interviewer,
            Flashes = [.. PressRoom.PressSeats.Select((seat, index) => Photographer(root, seat, index))],
        });
    }

    // The press sit under the answers and are seen only in part, so even the nearest are drawn at light detail.
    private static ParticleEmitter Photographer(Node root, Spot seat, int index)
    {
        // Fans are taken from the third one on and wrap round, so the seats may outnumber them.
        var person = root.Adopt(Person.Create(Cast.Fans[(index + 2) % Cast.Fans.Count], PersonDetail.Light)).Placed(seat);
        // Phases of 0, 0.37, 0.74, 0.11 and 0.48 keep the five from swaying in step.
        person.Scaled(PressRoom.PressScale).Doing(InterviewMoves.Photographing, phase: index * 0.37f % 1);
        var camera = person.BallSocket.Show("Camera", PressCamera, Materials.Satin);
        // The offset puts the flash inside the lamp head that PressCamera models above its body.
        return camera.Emit(Flash).At(0, 0.15f, 0.02f).OnCue();
    }
}
