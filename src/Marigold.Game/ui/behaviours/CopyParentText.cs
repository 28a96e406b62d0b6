namespace Marigold.UI;

/// <summary>Makes its label repeat the label that it is in, as a shadow or a highlight does.</summary>
public sealed class CopyParentText : Component
{
    public void ChangeText() => ((Label)Node).Text = ((Label)Node.Parent!).Text;

    protected override void Enabled() => ChangeText();
}
