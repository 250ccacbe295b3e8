using System.Reflection;

namespace Zentrel;

/// <summary>The kit's helpers. These find nodes, active or not, and bind them to fields; a search includes the node it starts from.</summary>
public static partial class Utils
{
    /// <summary>In a path such as "List/Row", the first part may lie at any depth and each further part is a direct child.</summary>
    public static Node? FindTransform(Node? root, string? name, bool ignoreCase = false)
    {
        if (root is null || string.IsNullOrEmpty(name))
        {
            return null;
        }

        var parts = name.Split('/');
        var found = root.Branch(includeInactive: true).Find(node => IsNamed(node, parts[0], ignoreCase));
        foreach (var part in parts.Skip(1))
        {
            found = found?.Children.FirstOrDefault(child => IsNamed(child, part, ignoreCase));
        }

        return found;
    }

    public static Node? FindTransform(string? name, bool ignoreCase = false) =>
        World.Current.Scenes.Roots.SelectMany(scene => scene.Children)
            .Select(top => FindTransform(top, name, ignoreCase))
            .FirstOrDefault(found => found is not null);

    public static Node? FindSceneObject(Node? root, string? name, bool ignoreCase = false) => FindTransform(root, name, ignoreCase);

    public static Node? FindSceneObject(string? name, bool ignoreCase = false) => FindTransform(name, ignoreCase);

    public static List<Node>? FindSceneObjects(Node? root, string name, bool ignoreCase = false) =>
        root?.Branch(includeInactive: true).FindAll(node => IsNamed(node, name, ignoreCase));

    public static Node? FindTransformIgnoreParent(Node? originalRoot, Node? currentRoot, string name, bool ignoreCase = false) =>
        FindSceneObjects(currentRoot, name, ignoreCase)?.Find(node => node != originalRoot);

    /// <summary>Null when the branch has no component of the type at all, whatever its tag.</summary>
    public static T[]? FindComponentsInChildrenWithTag<T>(Node? parent, string? tag, bool forceActive = false)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentException.ThrowIfNullOrEmpty(tag);
        var components = parent.GetBelow<T>(forceActive).ToList();
        return components.Count == 0 ? null : [.. components.Where(component => component.Node.Tag == tag)];
    }

    /// <summary>Without a parent, the loaded scenes are searched.</summary>
    public static void BindTransform(ref Node? target, string name, Node? parent = null, bool nullWarning = true) =>
        target = parent is null ? FindTransform(name) : FindTransform(parent, name);

    public static void BindSceneObject(ref Node? target, string name, Node? parent = null, bool nullWarning = true) =>
        BindTransform(ref target, name, parent, nullWarning);

    /// <summary>Unlike the other two, this leaves the target as it is when there is no such node.</summary>
    public static void BindComponent<T>(ref T? target, string name, Node? parent = null, bool nullWarning = true)
        where T : Component
    {
        Node? node = null;
        BindTransform(ref node, name, parent, nullWarning);
        if (node is not null)
        {
            target = node.Get<T>();
        }
    }

    public static string GetTransformPath(Node node) => node.ToString();

    public static void SetLayer(Node? root, string? layer)
    {
        if (!string.IsNullOrEmpty(layer))
        {
            root?.Branch(includeInactive: true).ForEach(node => node.Layer = layer);
        }
    }

    public static void SetLayer(Node root, int layer) => SetLayer(root, ((CameraControl.Layer)layer).ToString());

    /// <summary>Copies what the type itself declares; null when the two are not of exactly the same type.</summary>
    public static T? GetCopyOf<T>(Component component, T other)
        where T : Component
    {
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var type = component.GetType();
        if (type != other.GetType())
        {
            return null;
        }

        foreach (var property in type.GetProperties(Declared).Where(property => property.CanWrite))
        {
            try
            {
                property.SetValue(component, property.GetValue(other));
            }
            catch (Exception error) when (error is TargetInvocationException or TargetParameterCountException or ArgumentException)
            {
                // A property that refuses is still covered by the field behind it.
            }
        }

        // Native memory has one owner, who would free it under the other's feet.
        foreach (var field in type.GetFields(Declared).Where(field => field.IsPublic || field.GetValue(other) is not IDisposable))
        {
            field.SetValue(component, field.GetValue(other));
        }

        return (T)component;
    }

    public static T? AddComponent<T>(Node node, T template)
        where T : Component, new() => GetCopyOf(node.Add(new T()), template);

    private static bool IsNamed(Node node, string name, bool ignoreCase) =>
        node.Name.Equals(name, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);
}
