namespace Marigold.Content;

/// <summary>Where a cafe's light is dim, makes up for it with a warm tint on everything in the lounge.</summary>
public sealed class LoungeLamplight : Component
{
    /// <summary>The least that full light adds up to in the lounge.</summary>
    private static readonly Vector3 Wanted = new(1, 0.93f, 0.8f);

    protected override void Enabled()
    {
        Listen(GridDecorationController.OnStartEditEvent, Light);
        Listen(CoveringController.OnCoveringSelectNew, Light);
    }

    protected override void Started() => Light();

    private void Light()
    {
        var given = (Lighting.Current.Sky.AsVector4() + Lighting.Current.Sun.AsVector4()).AsVector3();
        var gain = Vector3.Max(Wanted / given, Vector3.One);
        var marker = Node.Require<GridDecorationController>().selectedHighlight;
        foreach (var view in Node.FindAll<ModelView>().Where(view => view != marker))
            view.Tint = new Color(gain.X, gain.Y, gain.Z);
    }
}
