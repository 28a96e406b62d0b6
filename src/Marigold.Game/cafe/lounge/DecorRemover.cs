namespace Marigold.Cafes;

/// <summary>Hides the pieces that reach into a box for as long as a level runs.</summary>
public sealed class DecorRemover : Component
{
    /// <summary>A piece that only touches the box stays.</summary>
    private const float Reach = 0.99f;

    public required BoxCollider removerCollider;

    private readonly List<Node> hiddenObjects = [];

    protected override void Enabled()
    {
        Listen(CookingGame.OnCookingGameStateEnter, RemoveDecor);
        Listen(CookingGame.OnCookingGameStateExit, ShowDecor);
    }

    private void RemoveDecor()
    {
        if (hiddenObjects.Count > 0)
        {
            Log.Info("List of decor for hidden is not empty. Probably some decor remain hidden");
            return;
        }

        var box = removerCollider.Box;
        var found = Runtime.Physics.OverlapBox(box.Center, Reach * box.HalfSize, box.Rotation, LayerMask.All);
        hiddenObjects.AddRange(found.Select(collider => collider.Node).Where(node => node.Tag == LoungeTags.Decor));
        hiddenObjects.ForEach(node => node.Active = false);
    }

    private void ShowDecor()
    {
        hiddenObjects.ForEach(node => node.Active = true);
        hiddenObjects.Clear();
    }
}
