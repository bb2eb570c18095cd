using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>
/// Finds the bodies that are inside triggers and reports the changes. A visit belongs to the body, so swapping
/// one of its colliders for another inside a trigger goes unnoticed.
/// </summary>
internal sealed class Triggers(DynamicTree tree, LayerMatrix layers)
{
    /// <summary>How far a visitor must draw back to have left, so that shrinking on the edge ends no visit.</summary>
    private const float ExitMargin = 0.25f;

    private readonly List<IDynamicTreeProxy> _nearby = [];
    private List<Visit> _before = [];
    private List<Visit> _now = [];

    public void Update(IReadOnlyList<RigidBody> bodies)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        for (var i = 0; i < bodies.Count; i++)
        {
            if (!layers.Visits(bodies[i].Node.Layer))
                continue;

            foreach (var shape in bodies[i].Shapes)
                FindVisits(shape);
        }

        // The tree's order depends on its history; the order of events must not.
        _now.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Report(_before, unlessIn: _now, static (listener, other) => listener.OnTriggerExit(other));
        Report(_now, unlessIn: _before, static (listener, other) => listener.OnTriggerEnter(other));
    }

    private void FindVisits(ColliderShape visitor)
    {
        if (visitor.Collider.IsTrigger)
            return;

        _nearby.Clear();
        var (box, margin) = (visitor.WorldBoundingBox, new JVector(ExitMargin));
        tree.Query(_nearby, new JBoundingBox(box.Min - margin, box.Max + margin));
        foreach (var proxy in _nearby)
        {
            if (proxy is ColliderShape { Collider.IsTrigger: true } trigger
                && trigger.Body != visitor.Body
                && layers.Meet(trigger.Layer, visitor.Layer)
                && new Visit(trigger, visitor) is var visit
                && !visit.IsIn(_now)
                && AreWithin(visit.IsIn(_before) ? ExitMargin : 0, trigger, visitor))
            {
                _now.Add(visit);
            }
        }
    }

    private static bool AreWithin(float margin, ColliderShape a, ColliderShape b)
    {
        var areApart = NarrowPhase.Distance(
            a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position, b.RigidBody.Position,
            out _, out _, out _, out var gap);
        return !areApart || gap < margin;
    }

    private static void Report(List<Visit> visits, List<Visit> unlessIn, Action<ITriggerListener, Collider> tell)
    {
        foreach (var visit in visits)
        {
            if (visit.IsIn(unlessIn))
                continue;

            var (trigger, visitor) = visit;
            trigger.Collider.Node.Tell(visitor.Collider, tell);
            if (trigger.Owner != trigger.Collider.Node)
                trigger.Owner.Tell(visitor.Collider, tell);
            visitor.Owner.Tell(trigger.Collider, tell);
        }
    }

    /// <summary>A body inside a trigger, by whichever of its shapes was found first.</summary>
    private readonly record struct Visit(ColliderShape Trigger, ColliderShape Visitor)
    {
        public (ulong, ulong) Order => (Trigger.ShapeId, Visitor.ShapeId);

        public bool IsIn(List<Visit> visits)
        {
            foreach (var other in visits)
            {
                if (other.Trigger.Collider == Trigger.Collider && other.Visitor.Body == Visitor.Body)
                    return true;
            }

            return false;
        }
    }
}
