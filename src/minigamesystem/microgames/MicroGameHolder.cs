using Engine.UI;

namespace MiniGameSystem;

/// <summary>Puts a micro-game that shows and hides itself under a holder, which the system places and removes.</summary>
internal static class MicroGameHolder
{
    public static T InHolder<T>(this T microGame) where T : MicroGameManager, ISaltScripts
    {
        var node = microGame.Node;
        var holder = new Node(node.Name) { Layer = node.Layer };
        if (node.Find<Box>() is not null) holder.Add(new Box());
        holder.Adopt(node);
        return microGame;
    }
}
