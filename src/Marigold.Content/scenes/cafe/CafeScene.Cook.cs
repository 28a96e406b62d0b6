/*
 * Builds the cook as one figure whose controller, animation and effects are attached together,
 * with a single start position and angle shared between the figure's first pose and the
 * controller's settings.
 */
namespace Marigold.Content;

public sealed partial class CafeScene
{
    private const float CookSpeed = 6.5f;

    private static Node Cook()
    {
        const float TowardsCamera = 180 + FloorPlan.CameraYaw;
        // The figure must exist first, because the controller takes its hands and trays, and the
        // effects become its children.
        var mari = People.Mari(CookSpeed).At(FloorPlan.CookStart).Turned(TowardsCamera);
        return mari.With(
            new PlayerController
            {
                handAnchors = mari.handContainer.Children,
                leftTray = mari.leftTray,
                rightTray = mari.rightTray,
                clickableLayer = Tappable,
                startPosition = FloorPlan.CookStart,
                standbyAngle = TowardsCamera,
                finalRotateSpeed = 6,
            },
            new PlayerAnimation(),
            new PlayerFX
            {
                speedUpBoosterStartFX = mari.Add(Effects.Sparkles(0.7f).At(0, 0.9f)),
                speedUpBoosterFX = mari.Add(Effects.SpeedTrail()),
                speedUpBoosterEndFX = mari.Add(Effects.DustPuff()),
            });
    }
}
