namespace Marigold.Content;

/// <summary>Someone who walks and poses. The node carries the graph and the agent, and faces its forward direction.</summary>
public class Person : Node
{
    internal Person(Appearance appearance, StateGraph graph, float speed) : base(appearance.Name)
    {
        Appearance = appearance;
        Figure = Add(new Figure(appearance));
        Agent = Attach(new NavAgent { Speed = speed });
        Graph = Attach(graph);
        Animator = Attach(new Animator { figure = Figure, graph = graph, agent = Agent });
    }

    public Appearance Appearance { get; }

    public Figure Figure { get; }

    public NavAgent Agent { get; }

    public StateGraph Graph { get; }

    internal Animator Animator { get; }
}
