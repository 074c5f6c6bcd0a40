/*
 * Moves subtrees of scene objects between detached, live and destroyed, and runs the component
 * hooks that go with each change. Going live registers components with the runtime, then creates
 * and activates them; going dead or being destroyed deactivates them before they are unregistered.
 * Flags on each component let a repeated transition return early. Hooks run through Runtime.Guard,
 * which logs exceptions other than missing bindings, so one failing hook does not stop the others.
 */
namespace LittleCity.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Called by a scene or the persistent root when this object becomes one of its roots.</summary>
    internal void AttachAsRoot(Scene? scene)
    {
        Scene = scene;
        foreach (var o in DepthFirst()) o.Scene = scene;
        // An object that is already live, such as one moved to the persistent root, only changes
        // scene; its hooks do not run again.
        if (!IsLive) GoLive();
    }

    /// <summary>
    /// Removes the object from the root list that holds it, a scene's or the persistent one; null
    /// when it is in neither.
    /// </summary>
    internal Action<SceneObject>? RootDetacher { get; set; }

    internal void DetachRootIfNeeded()
    {
        var detach = RootDetacher;
        RootDetacher = null;
        detach?.Invoke(this);
    }

    private void GoLive()
    {
        var subtree = DepthFirst().ToList();
        foreach (var o in subtree)
        {
            o.IsLive = true;
            o.Scene = Scene;
            foreach (var c in o._components) Runtime.Register(c);
        }
        // Hooks start only here, once the whole subtree is live and registered.
        ApplyStates(subtree);
    }

    private void GoDead()
    {
        var subtree = DepthFirst().ToList();
        foreach (var o in subtree)
            foreach (var c in o._components)
                SetInactive(c);
        foreach (var o in subtree)
        {
            o.IsLive = false;
            foreach (var c in o._components) Runtime.Unregister(c);
        }
    }

    /// <summary>Re-evaluates every component below after an activation change: creates first, then activates or deactivates.</summary>
    private void RefreshSubtree() => ApplyStates(DepthFirst().ToList());

    private static void ApplyStates(List<SceneObject> subtree)
    {
        // Deactivations first, children before parents' siblings do not matter here.
        foreach (var o in subtree)
        {
            var active = o.IsLive && o.ActiveInHierarchy;
            if (!active)
                foreach (var c in o._components.ToArray()) SetInactive(c);
        }
        // Creation finishes across the subtree before activation starts, so OnActivate can rely on
        // other active objects' OnCreate having run. Disabled components are created too.
        foreach (var o in subtree)
        {
            if (!(o.IsLive && o.ActiveInHierarchy)) continue;
            foreach (var c in o._components.ToArray()) EnsureCreated(c);
        }
        foreach (var o in subtree)
        {
            if (!(o.IsLive && o.ActiveInHierarchy) || o.IsDestroyed) continue;
            // State is read again per component because hooks can change it: if the first
            // OnActivate calls SetActive(false), the remaining components are skipped.
            foreach (var c in o._components.ToArray())
                if (c.Enabled && !c.IsDestroyed && o.ActiveInHierarchy) SetActiveState(c);
        }
    }

    internal void RefreshComponentState(Component component)
    {
        if (!IsLive || component.IsDestroyed) return;
        if (ActiveInHierarchy)
        {
            EnsureCreated(component);
            if (component.Enabled && ActiveInHierarchy) SetActiveState(component);
            else SetInactive(component);
        }
        else SetInactive(component);
    }

    private static void EnsureCreated(Component c)
    {
        if (c.IsCreated || c.IsDestroyed) return;
        // Set before the hook, so re-entry cannot create twice and a throwing OnCreate is not
        // retried.
        c.IsCreated = true;
        c.Runtime.Guard(c, "OnCreate", c.OnCreate);
    }

    private static void SetActiveState(Component c)
    {
        if (c.IsActiveState || c.IsDestroyed) return;
        c.IsActiveState = true;
        c.Runtime.Activated(c);
        c.Runtime.Guard(c, "OnActivate", c.OnActivate);
    }

    private static void SetInactive(Component c)
    {
        if (!c.IsActiveState) return;
        c.IsActiveState = false;
        c.Runtime.OwnerStopped(c);
        c.Runtime.Guard(c, "OnDeactivate", c.OnDeactivate);
    }

    /// <summary>Destroys this object and its subtree now: deactivate hooks, then destroy hooks, then detach.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        var subtree = DepthFirst().ToList();
        foreach (var o in subtree)
            foreach (var c in o._components.ToArray()) SetInactive(c);
        foreach (var o in subtree)
            foreach (var c in o._components.ToArray()) DestroyComponentNow(c);
        foreach (var o in subtree)
        {
            o.IsDestroyed = true;
            o.IsLive = false;
        }
        DetachRootIfNeeded();
        Parent?._children.Remove(this);
        Parent = null;
    }

    internal void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        SetInactive(c);
        c.IsDestroyed = true;
        if (c.IsCreated) c.Runtime.Guard(c, "OnDestroyed", c.OnDestroyed);
        c.Runtime.Unregister(c);
        // Repeats the cancellation in SetInactive to drop calls or routines started during
        // OnDeactivate or OnDestroyed.
        c.Runtime.OwnerStopped(c);
    }

    internal void RemoveDestroyedComponent(Component c) => _components.Remove(c);
}
