namespace SmallChange.Engine.Ui;

/// <summary>Nodes as interface elements.</summary>
public static class UiNodes
{
    extension(Node node)
    {
        /// <summary>The node's rectangle. A node that had none gets one that fills its parent's.</summary>
        public UiRect Rect => UiRect.Of(node);

        /// <summary>Adds an empty element, drawn above its earlier siblings.</summary>
        public Node AddElement(string name, Placement placement)
        {
            var child = node.AddChild(name);
            child.Rect.Placement = placement;
            return child;
        }

        /// <summary>Adds an element that holds one component, such as an image or a label.</summary>
        public T AddElement<T>(string name, Placement placement, T component) where T : Component =>
            node.AddElement(name, placement).Add(component);
    }
}
