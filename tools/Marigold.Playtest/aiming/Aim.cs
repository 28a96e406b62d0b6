namespace Marigold.Testing;

/// <summary>The screen point at which a tap reaches a node, or else what is in the way.</summary>
internal readonly record struct Aim(Vector2? Point, string Obstacle = "")
{
    /// <summary>Where to try, as fractions of the target: its middle first, then around it, since half of it is enough to tap.</summary>
    private static readonly Vector2[] Spots =
    [
        .. from x in (float[])[0.5f, 0.2f, 0.8f] from y in (float[])[0.5f, 0.8f, 0.2f] select new Vector2(x, y),
    ];

    /// <summary>It answers taps, unlike a title or an ornament of the same name.</summary>
    public static bool IsControl(Node node) => node is Widget ? ButtonOf(node) is not null : node.Find<BoxCollider>() is not null;

    public static Aim At(Node target)
    {
        if (!Sight.IsShown(target))
            return Blocked("is hidden");
        return target is Widget widget ? AtWidget(ButtonOf(widget) ?? widget) : AtObject(target);
    }

    /// <summary>The button that it is part of, or the only one that is part of it.</summary>
    private static Button? ButtonOf(Node node) => node.FindAbove<Button>()
        ?? (node is not Showable && node.FindAll<Button>().Where(Sight.IsShown).ToList() is [var only] ? only : null);

    private static Aim AtWidget(Widget target)
    {
        if (target.FindAbove<Showable>() is { IsAnimating: true })
            return Blocked("is still coming in");
        if (!target.IsInteractable)
            return Blocked("is disabled");

        ScrollTo(target);
        return Best(spot => target.ScreenRect.At(spot), point => Runtime.Widgets.HitTest(point) switch
        {
            var hit when hit?.FindAbove<Button>() is { } button => button == target ? null : $"is covered by {hit.Path}",
            { } hit when target is Button || !(hit.IsWithin(target) || target.IsWithin(hit)) => $"is covered by {hit.Path}",
            null when target is Button => "is clipped, or lets taps through",
            _ => null,
        });
    }

    private static void ScrollTo(Widget target)
    {
        if (target.Parent?.FindAbove<ScrollView>() is not { } list || list.Covers(target.ScreenRect.Center))
            return;
        if (Runtime.Widgets.HitTest(list.ScreenRect.Center)?.IsWithin(list) == true)
            list.Offset = list.OffsetToCenter(target);
    }

    private static Aim AtObject(Node target)
    {
        if (Camera.Main is not { } camera)
            return Blocked("is seen by no camera");
        if (target.FindAll<BoxCollider>().FirstOrDefault(box => box is { IsRunning: true } and not BoxTrigger) is not { } collider)
            return Blocked("has no collider that is switched on");

        return Best(ScreenPoint, point => (Runtime.Widgets.HitTest(point) ?? FirstRival(point)) switch
        {
            null => "is behind the camera",
            var hit => hit.IsWithin(target) && hit is not Widget ? null : $"is covered by {hit.Path}",
        });

        Vector2 ScreenPoint(Vector2 spot)
        {
            var local = collider.Center + collider.Size * new Vector3(spot - new Vector2(0.5f), 0);
            return camera.WorldToScreen(Vector3.Transform(local, collider.Node.World)).AsVector2();
        }

        // The rules cast their rays on a few layers and tell what they hit by its tag; anything else is no obstacle to them.
        Node? FirstRival(Vector2 point) => Runtime.Physics.RaycastAll(camera.RayThrough(point), LayerMask.All)
            .Select(hit => hit.Node)
            .FirstOrDefault(node => node.Layer == collider.Node.Layer || (IsTagged(node) && IsTagged(collider.Node)));

        static bool IsTagged(Node node) => node.Tag != "Untagged";
    }

    private static Aim Best(Func<Vector2, Vector2> screenPoint, Func<Vector2, string?> obstacleAt)
    {
        string? first = null;
        foreach (var point in Spots.Select(screenPoint))
        {
            if ((Sight.Screen.Contains(point) ? obstacleAt(point) : "is off the screen") is not { } obstacle)
                return new Aim(point);
            first ??= obstacle;
        }
        return Blocked(first!);
    }

    private static Aim Blocked(string obstacle) => new(null, obstacle);
}
