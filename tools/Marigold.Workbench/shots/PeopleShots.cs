using Marigold.Content;

namespace Marigold.Workbench;

public static class PeopleShots
{
    private const float CameraPitch = 37;

    /// <summary>A level's camera shows so many units from the bottom of the screen to its top.</summary>
    private const float LevelHeight = 8.5f;

    public static void Everyone(Shot shot)
    {
        var queue = Cast.Everyone.Select(look => new Node().Holding(Facing(People.Guest(look)), Counter()));
        Show(shot, "queue", LevelHeight, columns: 10, queue);
        Show(shot, "backs", LevelHeight * 0.7f, columns: 7, Cast.Everyone.Select(look => People.Guest(look).Turned(yaw: 50)));
        foreach (var (index, group) in Cast.Everyone.Chunk(10).Index())
            Show(shot, $"close-{index + 1}", 4.2f, columns: 5, group.Select(look => Facing(People.Guest(look))));
    }

    public static void Gestures(Shot shot)
    {
        var motions = typeof(Content.Gestures).GetMethods().Where(method => method.ReturnType == typeof(Pose)).ToList();
        Show(shot, "", 6.4f, columns: 9, motions.Select((motion, i) => Posed(i, motion.CreateDelegate<Motion>()(0.3f))));
    }

    public static void Strips(Shot shot)
    {
        const int Frames = 8;
        Motion[] motions =
        [
            time => Gait.Walking(Content.Gestures.Stroll(time), time) with { Spin = -60 },
            time => Gait.Walking(Content.Gestures.StampOff(time), time) with { Spin = 60 },
            time => Content.Gestures.Triumph(time + 0.2f),
        ];
        Show(shot, "", 6.4f, Frames,
            motions.SelectMany((motion, row) => Enumerable.Range(0, Frames).Select(i => Posed(row, motion((float)i / Frames)))));
    }

    public static void Trays(Shot shot) => Show(shot, "", 6.4f, columns: 6, Enumerable.Range(0, 12).Select(i =>
    {
        var mari = People.Mari().Turned(yaw: 30 * i);
        (mari.leftTray.Active, mari.rightTray.Active) = (true, true);
        mari.Graph.SetBool("isTrayPose", true);
        mari.Graph.SetLayerWeight("LeftTrayPose", 1);
        mari.Graph.SetLayerWeight("RightTrayPose", 1);
        mari.handContainer.Children[0].Add(Shapes.Dome(0.25f, 0.2f, Palette.Coral).ToNode());
        mari.handContainer.Children[1].Add(Shapes.Dome(0.25f, 0.2f, Palette.Leaf).ToNode());
        return mari;
    }));

    public static void Pictures(Shot shot)
    {
        using var game = Playtest.Empty();
        Model[] people =
        [
            Portraits.MariHappy, Portraits.MariSad, Portraits.MariCheering, Portraits.MariSulking,
            Portraits.Bust(Cast.Professor), Portraits.Bust(Cast.SweetTooth), Portraits.Bust(Cast.Charmer),
            Portraits.Standing(Cast.Guests[0]),
        ];
        var pictures = people.Select(person => new Image(Portraits.Picture(person, turn: -12)).Sized(460, 510));
        Runtime.Scenes.Open("People", new Node().Holding(
            new Canvas().Holding(new Panel(Palette.Sky).Fill(), new Grid(columns: 4, 470, 530).Holding(pictures))));
        game.Step();
        shot.Take();
    }

    private static Node Facing(Node person) => person.Turned(yaw: 180);

    private static Node Posed(int guest, Pose pose) => Facing(new Figure(Cast.Guests[guest % Cast.Guests.Count]) { Pose = pose });

    private static Node Counter() => Shapes.RoundedBox(1.4f, 0.8f, 0.6f, Palette.Wood).At(0, 0, -0.75f).ToNode();

    /// <summary>Spreads the nodes over a floor that fills the screen.</summary>
    private static void Show(Shot shot, string detail, float viewHeight, int columns, IEnumerable<Node> nodes)
    {
        using var game = Playtest.Empty();
        var all = nodes.ToList();
        viewHeight *= Stage.Narrowness;
        var rows = (all.Count + columns - 1) / columns;
        var across = viewHeight * Runtime.Screen.Width / Runtime.Screen.Height / columns;
        var deep = viewHeight / rows / float.SinPi(CameraPitch / 180);
        var camera = new Node { Tag = Camera.MainTag }.Turned(pitch: CameraPitch).With(new Camera { Size = viewHeight / 2 });
        camera.At(Vector3.UnitY - camera.Forward * 30);

        Runtime.Scenes.Open("People", new Node()
            .Holding(camera, Shapes.Tile(30, 30, Palette.Cream.Darker(0.08f)).ToStillNode())
            .Holding(all.Select((node, i) =>
                node.At((i % columns - (columns - 1) / 2f) * across, 0, ((rows - 1) / 2f - i / columns) * deep))));
        game.Wait(0.45f);
        shot.Take(detail);
    }
}
