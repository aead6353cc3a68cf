/*
 * Each call writes to the item's node at once and returns the same item with its type kept, so
 * order matters and a repeated setting replaces the earlier one.
 */
namespace Engine;

/// <summary>
/// Chainable placement, so that a template reads as a description: <c>court.Adopt(Bench()).At(4, 0, 9).Turned(90)</c>.
/// </summary>
public static class Placement
{
    extension<T>(T item) where T : IOwner
    {
        public T At(float x, float y, float z) => item.At(new Vector3(x, y, z));

        public T At(Vector3 localPosition)
        {
            item.Node.LocalPosition = localPosition;
            return item;
        }

        /// <summary>Turned about the vertical, in degrees; 90 faces +x.</summary>
        public T Turned(float yaw) => item.Turned(0, yaw, 0);

        public T Turned(float x, float y, float z)
        {
            item.Node.LocalEuler = new Vector3(x, y, z);
            return item;
        }

        // Aims from the node's present world position, so place and adopt it first; moving it
        // later does not turn it again.
        public T LookingAt(Vector3 worldPoint)
        {
            item.Node.LookAt(worldPoint);
            return item;
        }

        public T Scaled(float scale)
        {
            item.Node.LocalScale = new Vector3(scale);
            return item;
        }

        // Reaches only children already attached; one adopted later keeps its own layer.
        public T OnLayer(int layer)
        {
            item.Node.SetLayerOfBranch(layer);
            return item;
        }

        // Called before adoption, it keeps the branch asleep on joining the scene.
        public T Inactive()
        {
            item.Node.Active = false;
            return item;
        }
    }
}
