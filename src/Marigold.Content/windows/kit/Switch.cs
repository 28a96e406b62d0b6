/*
 * Draws a toggle's value as one number from 0 (off) to 1 (on), which Pose turns into the knob's
 * place and the green's opacity. Each change of value makes Slide stop the running tween and start
 * from the pose reached so far.
 */
namespace Marigold.Content;

/// <summary>A toggle with a knob that slides to the right, onto green.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 40;

    private readonly Panel green = new Panel(Tone.Go.Flat(PanelStyle.Round)).Fill(5);
    private readonly Panel knob = new Panel(Tone.Pale.Glossy(PanelStyle.Round)).Sized(84).Floating();
    private Tween? slide;
    private float position;

    public Switch(string name) : base(name)
    {
        this.Sized(164, 72).Faced(new Panel(Surfaces.Trough with { BorderColor = Palette.Wood, Shadow = default }).Holding(green, knob));
        Pose(0);
        ValueChanged.Add(Slide);
    }

    private void Slide()
    {
        slide?.Stop();
        if (IsActiveInScene)
            slide = this.TweenValue(() => position, Pose, IsOn ? 1 : 0, 0.14f).Unscaled();
        else
            Pose(IsOn ? 1 : 0);
    }

    private void Pose(float value)
    {
        // Position is kept for the next slide to start from. At 0.5 the knob is at x = 0, midway
        // between -40 and 40.
        green.Opacity = position = value;
        knob.At(float.Lerp(-Travel, Travel, value), 0);
    }
}
