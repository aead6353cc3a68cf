using Art;

namespace MiniGameSystem;

/// <summary>The player's own figure, set up alike in every mini-game.</summary>
public static class PlayerFigures
{
    extension(Node parent)
    {
        /// <summary>
        /// The player, on a new child: able to wear the head items won, moving by the graph, and dressed as Mervane until the
        /// game dresses them as the current character.
        /// </summary>
        /// <param name="looks">How each character is dressed here: in the team's kit, unless the game says otherwise.</param>
        public Person Player(AnimationGraph? moves = null, Func<Characters, Appearance>? looks = null)
        {
            var player = parent.Adopt(Person.Create((looks ?? Cast.InKit)(Characters.Mervane)));
            CustomizableCharacterBehaviour.AddTo(player);
            if (moves is not null) player.Animator.Graph = moves;
            return player;
        }
    }
}
