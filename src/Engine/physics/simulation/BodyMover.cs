namespace Valdrun.Engine;

/// <summary>Moves a body through one step, sweeping its colliders so that no speed carries it through anything.</summary>
internal sealed class BodyMover(ColliderGrid grid, Contacts contacts)
{
    /// <summary>The gap kept to an obstacle, and the depth to which a trigger is entered.</summary>
    private const float Skin = 0.005f;

    /// <summary>Slower impacts do not bounce, so that a ball comes to rest.</summary>
    private const float SlowestBounce = 1;

    private const int MostSlides = 3;

    public void Move(Body body, float seconds)
    {
        if (body.AngularVelocity != 0)
            body.SceneObject.Rotation += body.AngularVelocity * seconds;
        if (!body.IsKinematic)
            PushOut(body);

        var acceleration = body.Acceleration;
        (seconds, body.TimeOwed) = (seconds + body.TimeOwed, 0);
        for (var slide = 0; slide < MostSlides; slide++)
        {
            var way = (body.Velocity + acceleration * (seconds / 2)) * seconds;
            var length = way.Length();
            if (!(length > 1e-6f))
            {
                body.Velocity += acceleration * seconds;
                return;
            }

            var (own, other, impact) = FirstObstacle(body, way / length, length + Skin);
            var passes = other is null || own!.IsTrigger || other.IsTrigger;
            var share = Num.Clamp01((impact.Distance + (passes ? Skin : -Skin)) / length);
            body.Position += way * share;
            body.Velocity += acceleration * (seconds * (passes ? share : 1));
            seconds *= 1 - share;
            if (other is null)
                return;

            contacts.Add(own!, other, impact);
            if (passes)
            {
                // The step ends here, so that a shell bursts where it struck; one that flies on makes up the time.
                body.TimeOwed = seconds;
                return;
            }
            Deflect(body, impact.Normal);
            acceleration = default;
        }
    }

    private static void Deflect(Body body, Vector2 normal)
    {
        var approach = -Vector2.Dot(body.Velocity, normal);
        if (approach <= 0)
            return;
        var along = body.Velocity + normal * approach;
        var rebound = approach > SlowestBounce ? approach * body.Bounce : 0;
        body.Velocity = along.MoveTowards(default, body.Friction * (approach - rebound)) + normal * rebound;
    }

    private (Collider? Own, Collider? Other, Impact Impact) FirstObstacle(Body body, Vector2 direction, float length)
    {
        (Collider?, Collider?, Impact Impact) first = (null, null, Impact.None);
        foreach (var own in body.Colliders)
        {
            var swept = own.Bounds.Including(own.Bounds.Moved(direction * length));
            foreach (var other in grid.Near(swept, LayerMask.All))
            {
                if (!other.Bounds.Overlaps(swept) || !own.CanMeet(other))
                    continue;
                var trigger = own.IsTrigger || other.IsTrigger;
                if (trigger ? contacts.Touched(own, other) || own.Overlaps(other) : body.IsKinematic)
                    continue;
                var impact = own.Shape.Sweep(direction, trigger ? length - Skin : length, other.Shape);
                if (impact.Distance < first.Impact.Distance)
                    first = (own, other, impact);
            }
        }
        return first;
    }

    /// <summary>Frees a body that was placed in something solid, or that something solid moved into.</summary>
    private void PushOut(Body body)
    {
        foreach (var own in body.Colliders)
        {
            if (own.IsTrigger)
                continue;
            var after = 0;
            while (PushOutOfNext(body, own, ref after)) { }
        }
    }

    /// <summary>
    /// Pushes the body out of the first collider, of those added after the one of life <paramref name="after"/>,
    /// that it is in. Each push moves what the body can touch, so the next search starts afresh from there.
    /// </summary>
    private bool PushOutOfNext(Body body, Collider own, ref int after)
    {
        foreach (var other in grid.Near(own.Bounds, LayerMask.All))
        {
            if (other.Life <= after || other.IsTrigger || !other.Bounds.Overlaps(own.Bounds) || !own.CanMeet(other))
                continue;
            var depth = own.Shape.Penetration(other.Shape);
            if (depth.Distance >= 0)
                continue;
            body.Position -= depth.Normal * depth.Distance;
            Deflect(body, depth.Normal);
            contacts.Add(own, other, depth);
            after = other.Life;
            return true;
        }
        return false;
    }
}
