namespace Marigold.Core;

/// <summary>Writes what a level of the current cafe costs into the label that carries it.</summary>
public sealed class EnergyCostNumberUI : Component
{
    /// <summary>The label holds a sentence with the parameter "energy_cost", instead of the bare number.</summary>
    public bool doReplace;

    // The sentence is kept, so that another cafe's cost can be filled in later.
    private (string Sentence, string Filled) last;

    public void ReplaceValue()
    {
        if (!doReplace || Node is not Label text || CafeController.currentCafe is not { } cafe)
            return;
        var sentence = text.Text == last.Filled ? last.Sentence : text.Text;
        text.Text = Term.Fill(sentence, "energy_cost", cafe.levelEnergyCost);
        last = (sentence, text.Text);
    }

    protected override void Enabled()
    {
        if (doReplace)
            ReplaceValue();
        else if (Node is Label text && CafeController.currentCafe is { } cafe)
            text.Text = $"-{cafe.levelEnergyCost}";
    }
}
