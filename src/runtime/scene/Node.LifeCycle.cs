/*
 * Turns a branch's components on or off when its nodes are switched, moved between worlds or
 * destroyed. RefreshActivity first has Propagate write the new state down the tree and collect
 * components of nodes whose activity flipped, then runs their callbacks. Destruction takes the
 * same path, with `dying` forcing the branch inactive before its components are released.
 */
namespace Lumesk.Runtime;

public sealed partial class Node
{
    private bool dying;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.Layout?.MarkDirty();
                RefreshActivity(World);
            }
        }
    } = true;

    /// <summary>In a loaded scene, with its own switch and all above it on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys the branch at the end of the frame.</summary>
    public void Destroy()
    {
        if (World is null)
        {
            DestroyNow();
        }
        else
        {
            World.Scenes.Doom(DestroyNow);
        }
    }

    /// <summary>
    /// Copied, as a child outside a world is destroyed at once and leaves the list being walked.
    /// </summary>
    public void DestroyChildren() => children.ToList().ForEach(static child => child.Destroy());

    public void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        var branch = Branch(includeInactive: true);
        // Marked before the refresh, so that nodes turn inactive although Active stays true, and a
        // callback destroying one of them again returns early.
        branch.ForEach(static node => node.dying = true);
        RefreshActivity(World);
        foreach (var component in branch.SelectMany(static node => node.components).ToList())
        {
            component.Release();
        }

        branch.ForEach(static node => node.IsDestroyed = true);
        Detach();
    }

    internal void BecomeRootOf(World world) => RefreshActivity(world);

    /// <summary>Brings the whole branch's state up to date first, so that every callback sees the tree as it now is.</summary>
    private void RefreshActivity(World? world)
    {
        var affected = new List<Component>();
        var (wasActive, before) = (IsActive, World);
        Propagate(world, affected);
        if (wasActive || IsActive)
        {
            (world ?? before)?.Invalidate();
            MarkBranchesChanged();
        }

        // Creation finishes for the whole batch before any component is enabled.
        affected.ForEach(static component => component.Create());
        affected.ForEach(static component => component.RefreshEnabled());
    }

    private void Propagate(World? world, List<Component> affected)
    {
        var active = world is not null && Active && !dying && (Parent?.IsActive ?? true);
        // Children derive their state from this node's, so nothing below needs a visit.
        if (active == IsActive && world == World)
        {
            return;
        }

        // An inactive node joining a world gets its World here, but its components wait until it
        // turns active.
        if (active != IsActive)
        {
            affected.AddRange(components);
        }

        (IsActive, World) = (active, world);
        foreach (var child in children)
        {
            child.Propagate(world, affected);
        }
    }
}
