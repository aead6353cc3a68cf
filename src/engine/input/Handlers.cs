namespace Engine;

/// <summary>Finds and calls the live components of a node that handle one kind of event.</summary>
internal static class Handlers<T> where T : class
{
    /// <summary>The nearest node at or above this one that has such a handler.</summary>
    public static Node? Nearest(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is T and Component { IsLive: true }) return node;
        }

        return null;
    }

    public static void Send<TNews>(Node? node, TNews news, Action<T, TNews> call)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsLive: true })
                Guard.Run((call, handler, news), static send => send.call(send.handler, send.news));
        }
    }
}
