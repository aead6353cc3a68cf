using Art;

namespace MiniGameSystem;

/// <summary>
/// The player's figure in a mini-game, with a model for each character. A model is made the first time it is asked for, so a
/// scene holds only the characters that it shows.
/// </summary>
public class InGameCharacterBehaviour : Component
{
    /// <summary>The figure that the models dress.</summary>
    public required Person Model { get; init; }

    /// <summary>How each character looks in this game.</summary>
    public Func<Characters, Appearance> Looks { get; init; } = Cast.InKit;

    /// <summary>One model for each character, switched off until it is set.</summary>
    public IReadOnlyList<InGameCharacters> CharacterModels => field ??=
        [.. Enum.GetValues<Characters>().Select(ModelOf)];

    /// <param name="looks">How each character is dressed here: in the team's kit, unless the game says otherwise.</param>
    public static InGameCharacterBehaviour AddTo(Person model, Func<Characters, Appearance>? looks = null) =>
        model.Node.Add(new InGameCharacterBehaviour { Model = model, Looks = looks ?? Cast.InKit });

    private InGameCharacters ModelOf(Characters id) => new(id, () => CharacterModel.Build(Model, id, Looks(id)));

    /// <summary>Switches on the first model of that character. The others keep their state: the scene has them off.</summary>
    public void SetCharacter(Characters activeCharacterId)
    {
        foreach (var character in CharacterModels)
        {
            if (character.Id != activeCharacterId) continue;
            character.Model.Active = true;
            return;
        }
    }

    /// <summary>One character's model in the scene.</summary>
    public sealed class InGameCharacters(Characters id, Func<Node> build)
    {
        public Characters Id => id;

        public Node Model => field ??= build();
    }

    /// <summary>Dresses the figure as its character whenever it is switched on.</summary>
    private sealed class CharacterModel(Person figure, Appearance look) : Component
    {
        public static Node Build(Person figure, Characters id, Appearance look)
        {
            var model = figure.Node.Child($"{id}");
            model.Active = false;
            return model.Add(new CharacterModel(figure, look)).Node;
        }

        protected override void OnEnable()
        {
            if (figure.Appearance != look) figure.Appearance = look;
        }
    }
}
