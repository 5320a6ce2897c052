namespace Varnholt.Engine.Scenes;

/// <summary>Lets templates be written as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Adds children and components in order. A component that already has a node brings its whole tree as a child.</summary>
        public T With(params ReadOnlySpan<SceneObject?> parts)
        {
            foreach (var part in parts)
            {
                if (part is Node child) node.AddChild(child);
                else if (part is Component { Node: not null } placed) node.AddChild(placed.Node.Root);
                else if (part is Component component) node.Add(component);
            }
            return node;
        }

        public T Inactive()
        {
            node.SetActive(false);
            return node;
        }
    }
}
