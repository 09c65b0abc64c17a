/*
 * Changes the item's node and hands the item back in its own type, so that calls can be chained
 * and nested into a tree. Reading Node on a component that has none makes one, so a bare component
 * can start an expression. Of two calls that set the same property, the later wins.
 */
namespace Marzello.Engine;

/// <summary>Words for writing a tree as one expression. Each returns what it was called on.</summary>
public static class Building
{
    extension<T>(T item)
        where T : ISceneItem
    {
        public T At(float x, float y, float z = 0)
        {
            item.Node.LocalPosition = new Vector3(x, y, z);
            return item;
        }

        // Sets z to 0, so a depth given earlier is lost.
        public T At(Vector2 place) => item.At(place.X, place.Y);

        public T Scaled(float scale) => item.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            item.Node.Scale = new Vector2(x, y);
            return item;
        }

        public T Rotated(float degrees)
        {
            item.Node.Rotation = degrees;
            return item;
        }

        public T Named(string name)
        {
            item.Node.Name = name;
            return item;
        }

        // Component.Create does nothing on an inactive node, so OnCreate waits until the node is
        // active.
        public T Hidden()
        {
            item.Node.SetActive(false);
            return item;
        }

        /// <summary>Attaches components to the item's node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                item.Node.Attach(component);
            return item;
        }

        /// <summary>Puts children under the item's node.</summary>
        public T Add(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                child.SetParent(item.Node);
            return item;
        }

        // The nodes are all collected before the first is moved, so moving them cannot disturb the
        // enumeration.
        public T AddAll(IEnumerable<ISceneItem> children) =>
            item.Add([.. children.Select(child => child.Node)]);
    }
}
