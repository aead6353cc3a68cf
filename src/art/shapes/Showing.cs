namespace Art;

/// <summary>Short ways to put a mesh on a node.</summary>
public static class Showing
{
    extension(Node node)
    {
        /// <summary>Draws a mesh at this node, matt unless told otherwise.</summary>
        public MeshRenderer Show(Mesh mesh, Material? material = null, bool castsShadow = true) =>
            node.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Materials.Matt, CastsShadow = castsShadow });

        /// <summary>Draws a mesh on a new child, which can be placed and moved by itself.</summary>
        public MeshRenderer Show(string name, Mesh mesh, Material? material = null, bool castsShadow = true) =>
            node.Child(name).Show(mesh, material, castsShadow);

        /// <summary>Casts a shadow at this node without being seen: a plain stand-in for a shape with many small parts.</summary>
        public MeshRenderer CastShadowOf(Mesh standIn) =>
            node.Add(new MeshRenderer { Mesh = standIn, Material = Materials.Matt, OnlyCastsShadow = true });
    }
}
