/*
 * Checks during compilation that signals are raised by their owners. Initialize makes one Rules
 * for each compilation, and its callbacks, which may run at the same time, gather into concurrent
 * collections. Raised and Handed note where signals are raised and passed on, since a helper's
 * parameter can be judged only when its callers are known. Settle does that at the end and reports
 * foreign raises. Kept needs no such wait and reports at once when a signal's member is given a
 * signal from elsewhere.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Marigold.Analysers;

/// <summary>
/// A signal is raised only by the class that declares it, or by a class nested in it. A member that must raise another
/// class's signal says so, and why, with <c>[RaisesSignalsOf(typeof(Owner), "reason")]</c>.
/// </summary>
/// <remarks>
/// A raise names its signal by a field or a property, or by a choice between them. A private helper may also raise a
/// signal that it is given; then each signal that its callers hand it is held to the same rule.
/// </remarks>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class SignalRaiseAnalyser : DiagnosticAnalyzer
{
    /// <summary>
    /// Build settings and suppressions refer to the rules by these ids, so changing one breaks such
    /// references.
    /// </summary>
    public const string ForeignRaiseId = "MG0001";
    public const string UnknownOwnerId = "MG0002";
    public const string BorrowedId = "MG0003";

    /// <summary>
    /// Looked up by full name, so a type that is renamed or moved must be changed here too. Without
    /// the first nothing is checked; without the second no allowance is honoured.
    /// </summary>
    private const string SignalBaseName = "Marigold.Engine.SignalBase";
    private const string AllowanceName = "Marigold.Engine.RaisesSignalsOfAttribute";

    /// <summary>
    /// The arguments are the owner, the signal and the raising class, in the order in which Settle
    /// passes them. The tag is there because the report comes from an action at the end of the
    /// compilation.
    /// </summary>
    private static readonly DiagnosticDescriptor ForeignRaise = new(
        ForeignRaiseId,
        "A signal is raised only by the class that declares it",
        "{0}.{1} is raised in {2}, but only {0} may raise it; raise a signal of {2} instead, or mark the member [RaisesSignalsOf(typeof({0}), \"why\")]",
        "Design",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        customTags: [WellKnownDiagnosticTags.CompilationEnd]);

    /// <summary>
    /// Reported by Raised at once and by Settle at the end; the second is why it carries the tag.
    /// </summary>
    private static readonly DiagnosticDescriptor UnknownOwner = new(
        UnknownOwnerId,
        "A signal is raised through its field or property",
        "A signal is raised through {0}, which does not show the class that declares it; raise it through its field or property, or in a private helper that is given it",
        "Design",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        customTags: [WellKnownDiagnosticTags.CompilationEnd]);

    /// <summary>
    /// Reported only by Kept, while operations are visited, so it has no tag for the end of the
    /// compilation.
    /// </summary>
    private static readonly DiagnosticDescriptor Borrowed = new(
        BorrowedId,
        "A signal's field or property holds a signal of its own",
        "{0} is given {1}; a field or property of a signal holds a new one, so that the class that declares it is the one that raises it",
        "Design",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [ForeignRaise, UnknownOwner, Borrowed];

    public override void Initialize(AnalysisContext context)
    {
        // Generated code is neither analysed nor reported on.
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            // A project that does not know the base type has no signals to check, so no callbacks
            // are registered for it.
            if (start.Compilation.GetTypeByMetadataName(SignalBaseName) is not { } signalBase)
                return;
            var rules = new Rules(signalBase, start.Compilation.GetTypeByMetadataName(AllowanceName));
            start.RegisterOperationAction(
                context => rules.Raised(context, ((IInvocationOperation)context.Operation).TargetMethod, ((IInvocationOperation)context.Operation).Instance),
                OperationKind.Invocation);
            // A method group, as in onTap = signal.Raise, leads to a raise without an invocation
            // in this place.
            start.RegisterOperationAction(
                context => rules.Raised(context, ((IMethodReferenceOperation)context.Operation).Method, ((IMethodReferenceOperation)context.Operation).Instance),
                OperationKind.MethodReference);
            start.RegisterOperationAction(rules.Handed, OperationKind.Argument);
            start.RegisterOperationAction(rules.Kept, OperationKind.FieldInitializer, OperationKind.PropertyInitializer, OperationKind.SimpleAssignment, OperationKind.Return);
            // Runs after the operation actions have finished, which Settle needs in order to see
            // every raise and every argument.
            start.RegisterCompilationEndAction(rules.Settle);
        });
    }

    /// <summary>A signal named where it is raised or handed on, and the member in which that happens.</summary>
    private sealed class Use(IOperation signal, ISymbol where)
    {
        public IOperation Signal { get; } = signal;

        /// <summary>
        /// The symbol that contains the operation; Settle takes the raising class from it and looks
        /// for the attribute from here outwards.
        /// </summary>
        public ISymbol Where { get; } = where;
    }

    private sealed class Rules(INamedTypeSymbol signalBase, INamedTypeSymbol? allowance)
    {
        private readonly ConcurrentBag<Use> raised = [];
        /// <summary>
        /// Holds signals handed to any method, since it is not known yet whether the method raises
        /// them; Settle passes over those that are not raised.
        /// </summary>
        private readonly ConcurrentBag<(IParameterSymbol Parameter, Use Use)> handed = [];
        /// <summary>
        /// Used as a set: only the presence of a key counts. Keys are original definitions, so that
        /// the constructed forms of a generic helper share one entry.
        /// </summary>
        private readonly ConcurrentDictionary<IParameterSymbol, bool> raisedParameters = new(SymbolEqualityComparer.Default);

        /// <summary>
        /// Sorts what a raise may go through. A field or property is kept for Settle, and a private
        /// helper's parameter is marked, so that its callers answer for it. Anything else, such as
        /// a local variable or the result of a call, does not show its owner and is reported here.
        /// </summary>
        public void Raised(OperationAnalysisContext context, IMethodSymbol method, IOperation? instance)
        {
            // Matches by name, so each instance overload of Raise counts if a signal type declares
            // it.
            if (method.Name != "Raise" || method.IsStatic || !IsSignal(method.ContainingType) || instance is null)
                return;
            foreach (var source in Sources(Receiver(instance)))
            {
                switch (source)
                {
                    case IFieldReferenceOperation or IPropertyReferenceOperation:
                        raised.Add(new Use(source, context.ContainingSymbol));
                        break;
                    case IInstanceReferenceOperation:
                        break;  // a signal raising itself
                    case IParameterReferenceOperation { Parameter: var parameter } when IsPrivateHelper(parameter.ContainingSymbol):
                        raisedParameters[parameter.OriginalDefinition] = true;
                        break;
                    default:
                        context.ReportDiagnostic(Diagnostic.Create(UnknownOwner, source.Syntax.GetLocation(), source.Syntax.ToString()));
                        break;
                }
            }
        }

        /// <summary>
        /// Notes each signal that an argument may give, one entry for each branch: for Forward(a ??
        /// b), both a and b are held to the rule.
        /// </summary>
        public void Handed(OperationAnalysisContext context)
        {
            var argument = (IArgumentOperation)context.Operation;
            if (argument.Parameter is { } parameter && IsSignal(parameter.Type as INamedTypeSymbol))
            {
                foreach (var source in Sources(argument.Value))
                    handed.Add((parameter.OriginalDefinition, new Use(source, context.ContainingSymbol)));
            }
        }

        /// <summary>What a signal's field or property is given, or what a property gives.</summary>
        public void Kept(OperationAnalysisContext context)
        {
            // Pairs the member with the value it is given. A return counts only in a property's
            // accessor, found through AssociatedSymbol. Other targets, such as locals, give nulls
            // and are passed over.
            var (member, value) = context.Operation switch
            {
                IFieldInitializerOperation initializer => (initializer.InitializedFields.FirstOrDefault() as ISymbol, initializer.Value),
                IPropertyInitializerOperation initializer => (initializer.InitializedProperties.FirstOrDefault(), initializer.Value),
                ISimpleAssignmentOperation { Target: IFieldReferenceOperation field } assignment => (field.Field, assignment.Value),
                ISimpleAssignmentOperation { Target: IPropertyReferenceOperation property } assignment => (property.Property, assignment.Value),
                IReturnOperation { ReturnedValue: { } returned } when context.ContainingSymbol is IMethodSymbol { AssociatedSymbol: IPropertySymbol property } => (property, returned),
                _ => (null, null),
            };
            var type = member switch { IFieldSymbol field => field.Type, IPropertySymbol property => property.Type, _ => null };
            if (value is null || !IsSignal(type as INamedTypeSymbol))
                return;
            // A new object, null or default borrows nothing and is allowed. In Tapped =
            // other.Tapped ?? new Signal(), only other.Tapped is reported.
            foreach (var source in Sources(value).Where(source => source is not (IObjectCreationOperation or ILiteralOperation or IDefaultValueOperation)))
                context.ReportDiagnostic(Diagnostic.Create(Borrowed, source.Syntax.GetLocation(), member!.Name, source.Syntax.ToString()));
        }

        /// <summary>Follows the signals that callers hand to helpers which raise them, through helpers that hand them on.</summary>
        public void Settle(CompilationAnalysisContext context)
        {
            var uses = raised.ToList();
            var pending = handed.ToList();
            // Repeats until a pass settles nothing, because marking one parameter can make an
            // earlier entry matter. Say S is handed to A's parameter p, and A hands p to B, which
            // raises its parameter q. Raised has marked q; settling (q, p) marks p, and then (p,
            // S) puts S among the uses. Each entry is removed when settled, so helpers that call
            // each other do not keep the loop going.
            for (var grew = true; grew;)
            {
                grew = false;
                // Goes over a copy, because entries are removed from the list on the way.
                foreach (var (parameter, use) in pending.ToList())
                {
                    if (!raisedParameters.ContainsKey(parameter))
                        continue;
                    pending.Remove((parameter, use));
                    grew = true;
                    // A helper's own parameter moves the question to that helper's callers, and a
                    // field or property is judged below. A signal that hands on itself needs no
                    // check; for anything else the owner is unknown.
                    if (use.Signal is IParameterReferenceOperation { Parameter: var onward } && IsPrivateHelper(onward.ContainingSymbol))
                        raisedParameters[onward.OriginalDefinition] = true;
                    else if (use.Signal is IFieldReferenceOperation or IPropertyReferenceOperation)
                        uses.Add(use);
                    else if (use.Signal is not IInstanceReferenceOperation)
                        context.ReportDiagnostic(Diagnostic.Create(UnknownOwner, use.Signal.Syntax.GetLocation(), use.Signal.Syntax.ToString()));
                }
            }

            foreach (var use in uses)
            {
                // Only field and property references are put among the uses, so the last arm is
                // not reached.
                var (owner, name) = use.Signal switch
                {
                    IFieldReferenceOperation field => (field.Field.ContainingType, field.Field.Name),
                    IPropertyReferenceOperation property => (property.Property.ContainingType, property.Property.Name),
                    _ => throw new InvalidOperationException(),
                };
                // The place is usually a member, whose class is its containing type; if it is a
                // type itself, it is taken as it stands.
                var caller = use.Where as INamedTypeSymbol ?? use.Where.ContainingType;
                if (!IsWithin(caller, owner) && !IsAllowed(use.Where, owner))
                    context.ReportDiagnostic(Diagnostic.Create(ForeignRaise, use.Signal.Syntax.GetLocation(), owner.Name, name, caller?.Name ?? "?"));
            }
        }

        /// <summary>
        /// Climbs the base classes, so signals derived at any depth count. Null, as from a type
        /// that is not a named one, gives false.
        /// </summary>
        private bool IsSignal(INamedTypeSymbol? type)
        {
            for (; type is not null; type = type.BaseType)
            {
                if (SymbolEqualityComparer.Default.Equals(type, signalBase))
                    return true;
            }
            return false;
        }

        /// <summary>Only its own type can call it, so every signal that it is given can be seen.</summary>
        private static bool IsPrivateHelper(ISymbol method) =>
            method is IMethodSymbol { MethodKind: MethodKind.LocalFunction } or IMethodSymbol { DeclaredAccessibility: Accessibility.Private, MethodKind: MethodKind.Ordinary };

        /// <summary>In <c>signal?.Raise()</c>, the signal.</summary>
        private static IOperation Receiver(IOperation instance)
        {
            if (instance is not IConditionalAccessInstanceOperation)
                return instance;
            // The instance is only a placeholder here, and the nearest conditional access above
            // holds the signal. In a?.Clicked?.Raise() that is the inner one, which gives Clicked
            // and not a.
            for (var above = instance.Parent; above is not null; above = above.Parent)
            {
                if (above is IConditionalAccessOperation access)
                    return access.Operation;
            }
            return instance;
        }

        /// <summary>What an expression may give: each branch of a choice, without its conversions.</summary>
        private static IEnumerable<IOperation> Sources(IOperation operation)
        {
            // Calls itself on each part, so nested choices open fully: first ? a : (b ?? c) gives
            // a, b and c.
            switch (operation)
            {
                case IConversionOperation conversion:
                    return Sources(conversion.Operand);
                case IParenthesizedOperation parenthesized:
                    return Sources(parenthesized.Operand);
                // Without a false branch there is no choice between two values, so such an
                // operation falls to the default.
                case IConditionalOperation { WhenFalse: { } otherwise } choice:
                    return Sources(choice.WhenTrue).Concat(Sources(otherwise));
                case ICoalesceOperation coalesce:
                    return Sources(coalesce.Value).Concat(Sources(coalesce.WhenNull));
                case ISwitchExpressionOperation switched:
                    return switched.Arms.SelectMany(arm => Sources(arm.Value));
                default:
                    return [operation];
            }
        }

        /// <summary>The caller is the owner, or nested in it.</summary>
        private static bool IsWithin(INamedTypeSymbol? caller, INamedTypeSymbol owner)
        {
            // Climbs outwards, so a nested class may raise the signals of the class around it, but
            // not the other way round. A derived class is not within its base either. Original
            // definitions make the constructed forms of a generic owner one.
            for (; caller is not null; caller = caller.ContainingType)
            {
                if (SymbolEqualityComparer.Default.Equals(caller.OriginalDefinition, owner.OriginalDefinition))
                    return true;
            }
            return false;
        }

        /// <summary>The member, or a type around it, says that it raises the owner's signals.</summary>
        private bool IsAllowed(ISymbol? symbol, INamedTypeSymbol owner)
        {
            if (allowance is null)
                return false;
            // Climbs from the member through the types around it and stops at the namespace, so an
            // attribute on a class covers the members and classes inside it.
            for (; symbol is not null and not INamespaceSymbol; symbol = symbol.ContainingSymbol)
            {
                foreach (var attribute in symbol.GetAttributes())
                {
                    // Only the first argument, the owner's type, is compared; the reason is for
                    // the reader and is not looked at.
                    if (SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, allowance)
                        && attribute.ConstructorArguments.Length > 0
                        && attribute.ConstructorArguments[0].Value is INamedTypeSymbol named
                        && SymbolEqualityComparer.Default.Equals(named.OriginalDefinition, owner.OriginalDefinition))
                        return true;
                }
            }
            return false;
        }
    }
}
