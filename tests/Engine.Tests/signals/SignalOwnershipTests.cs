/*
 * Compiles small pieces of source in memory and runs SignalRaiseAnalyser over them to see which
 * raises it reports. Diagnose does the work: it first requires that the source compiles, then
 * returns the analyser's findings. The theory plants one member at a time in a class Guest beside
 * the Kitchen of Owner, and the fact checks the owner's own raises and the wording of the error.
 */
using System.Collections.Immutable;
using Marigold.Analysers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Marigold.Engine.Tests;

/// <summary>The build refuses a signal raised by a class other than the one that declares it.</summary>
public sealed class SignalOwnershipTests
{
    /// <summary>
    /// Kitchen raises a signal from its own method and from a nested class, both of which must
    /// pass. It offers a static and an instance signal for guests to misuse.
    /// </summary>
    private const string Owner = """
        public class Kitchen
        {
            public static readonly Signal Opened = new();
            public readonly Signal<int> Served = new();

            public void Open() => Opened.Raise();

            public class Door { public void Shut() => Opened.Raise(); }
        }
        """;

    /// <summary>
    /// MG0001 marks a raise that can be traced to another class's signal, be it direct, as a method
    /// group, through one branch of a conditional or through private helpers. MG0002 marks a raise
    /// through a local or a public method's parameter, and MG0003 a field or property of Guest that
    /// holds or returns a foreign signal. An empty string expects no finding: own signals,
    /// listening, and a member marked with RaisesSignalsOf.
    /// </summary>
    [Theory]
    [InlineData("public void Act() => Kitchen.Opened.Raise();", "MG0001")]
    [InlineData("public System.Action Act() => Kitchen.Opened.Raise;", "MG0001")]
    [InlineData("public void Act(Kitchen kitchen) => kitchen.Served.Raise(1);", "MG0001")]
    [InlineData("public void Act(bool shut) => (shut ? Kitchen.Opened : Mine).Raise();", "MG0001")]
    [InlineData("public void Act() => Help(Kitchen.Opened); private static void Help(Signal signal) => signal.Raise();", "MG0001")]
    [InlineData("public void Act() => Pass(Kitchen.Opened); private static void Pass(Signal signal) => Help(signal); private static void Help(Signal signal) => signal.Raise();", "MG0001")]
    [InlineData("public void Act() { var signal = Kitchen.Opened; signal.Raise(); }", "MG0002")]
    [InlineData("public void Act(Signal signal) => signal.Raise();", "MG0002")]
    [InlineData("private static readonly Signal Borrowed = Kitchen.Opened;", "MG0003")]
    [InlineData("private static Signal Borrowed => Kitchen.Opened;", "MG0003")]
    [InlineData("public void Act() => Kitchen.Opened?.Raise();", "MG0001")]
    [InlineData("public void Act() => Mine.Raise();", "")]
    [InlineData("public void Act() => Mine?.Raise();", "")]
    [InlineData("public void Act(bool twice) => (twice ? Mine : Other).Raise();", "")]
    [InlineData("public void Act() => Help(Mine); private static void Help(Signal signal) => signal.Raise();", "")]
    [InlineData("public void Act() => Listen(Kitchen.Opened); private static void Listen(Signal signal) => signal.Add(() => { });", "")]
    [InlineData("""[RaisesSignalsOf(typeof(Kitchen), "It opens on the kitchen's behalf.")] public void Act() => Kitchen.Opened.Raise();""", "")]
    public void A_raise_outside_the_declaring_class_is_an_error(string member, string expected)
    {
        // Guest owns two signals so that a conditional can choose between two permitted ones, or
        // between a permitted and a foreign one. The doubled dollar sign keeps the single braces
        // of the planted code literal.
        var found = Diagnose($$"""
            {{Owner}}

            public class Guest
            {
                private static readonly Signal Mine = new();
                private static readonly Signal Other = new();

                {{member}}
            }
            """);

        // Joining the ids also checks their number: a raise reported twice would read "MG0001
        // MG0001" and fail.
        Assert.Equal(expected, string.Join(" ", found.Select(diagnostic => diagnostic.Id)));
    }

    [Fact]
    public void The_owner_and_its_nested_types_raise_freely_and_the_error_says_how_to_mend_it()
    {
        Assert.Empty(Diagnose(Owner));

        var error = Assert.Single(Diagnose($$"""{{Owner}} public class Guest { public void Act() => Kitchen.Opened.Raise(); }"""));
        Assert.Equal(DiagnosticSeverity.Error, error.Severity);
        Assert.Equal(
            "Kitchen.Opened is raised in Guest, but only Kitchen may raise it; raise a signal of Guest instead, "
            + "or mark the member [RaisesSignalsOf(typeof(Kitchen), \"why\")]",
            error.GetMessage());
    }

    private static ImmutableArray<Diagnostic> Diagnose(string source)
    {
        // The runtime lists the paths of its assemblies in this one string; they serve as
        // references so that the planted source can use the base library.
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        // A library needs no entry point, so bare classes compile. The one using line added covers
        // the engine alone, which is why a sample spells out System.Action.
        var compilation = CSharpCompilation.Create(
            "Planted",
            [CSharpSyntaxTree.ParseText("using Marigold.Engine;\n" + source)],
            [.. platform.Select(path => MetadataReference.CreateFromFile(path)), MetadataReference.CreateFromFile(typeof(Signal).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // A sample that does not compile could yield no findings and pass as permitted, so compile
        // errors fail the test first.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        return compilation.WithAnalyzers([new SignalRaiseAnalyser()]).GetAnalyzerDiagnosticsAsync().Result;
    }
}
