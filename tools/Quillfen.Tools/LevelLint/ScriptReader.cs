using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using QF_Common;

namespace Quillfen.Tools.LevelLint;

/// <summary>An id a level script names: what kind the code expects, where it is written and the code around it; <see cref="Reopens"/> for a clue the code opens again.</summary>
internal sealed record IdUse(LevelIdKind Kind, int Id, int? Owner, string File, int Line, string Code, bool Reopens = false);

/// <summary>A public operation of a level's component that no code of the level names.</summary>
internal sealed record Handler(string Type, string Name, string File, int Line);

/// <summary>
/// Reads a level's script folder with the compiler: every constant id passed to a parameter (or written in a field)
/// that the framework marks with <see cref="LevelIdAttribute"/>, and the public operations that only a scene event can
/// call. The folder's own types shadow the built ones, so the folder is read as it stands on disk.
/// </summary>
internal sealed class ScriptReader
{
    // Engine calls by name; never a designer-bound handler.
    private static readonly HashSet<string> EngineMessages = new(StringComparer.Ordinal)
    {
        "Awake", "Start", "Update", "LateUpdate", "FixedUpdate", "OnEnable", "OnDisable", "OnDestroy", "OnValidate", "Reset",
        "OnApplicationPause", "OnApplicationFocus", "OnApplicationQuit",
    };

    private static readonly Lazy<MetadataReference[]> References = new(LoadReferences);

    private readonly List<SyntaxTree> _trees = new();
    private readonly CSharpCompilation _compilation;

    /// <summary>Reads the given files as one level's code (its own folder and the kit boards its scene places).</summary>
    public ScriptReader(IEnumerable<string> files)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        foreach (string file in files)
            _trees.Add(CSharpSyntaxTree.ParseText(File.ReadAllText(file), options, file));
        SyntaxTree usings = CSharpSyntaxTree.ParseText(GlobalUsings, options, "GlobalUsings.cs");
        _compilation = CSharpCompilation.Create("LevelLint", [.. _trees, usings], References.Value,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
    }

    /// <summary>The usings every project of the game has without writing them.</summary>
    private const string GlobalUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        global using Quillfen.Engine;
        global using Random = Quillfen.Engine.Random;
        """;

    public List<IdUse> Uses { get; } = new();
    public List<Handler> UnnamedHandlers { get; } = new();

    public void Read()
    {
        var named = new HashSet<ISymbol>(SymbolEqualityComparer.Default);
        var strings = new HashSet<string>(StringComparer.Ordinal);
        var handlers = new List<(IMethodSymbol Method, Handler Handler)>();
        foreach (SyntaxTree tree in _trees)
        {
            SemanticModel model = _compilation.GetSemanticModel(tree);
            SyntaxNode root = tree.GetRoot();
            foreach (SyntaxNode node in root.DescendantNodes())
                switch (node)
                {
                    case InvocationExpressionSyntax or BaseObjectCreationExpressionSyntax:
                        ReadCall(model, node);
                        break;
                    case VariableDeclaratorSyntax { Parent.Parent: FieldDeclarationSyntax } field:
                        ReadField(model, field);
                        break;
                    case SimpleNameSyntax name when Symbol(model, name) is IMethodSymbol method:
                        named.Add(method.OriginalDefinition);
                        break;
                    case LiteralExpressionSyntax { RawKind: (int)SyntaxKind.StringLiteralExpression } text:
                        strings.Add(text.Token.ValueText);
                        break;
                    case MethodDeclarationSyntax declaration when model.GetDeclaredSymbol(declaration) is { } method && IsHandler(method):
                        handlers.Add((method, new Handler(method.ContainingType.Name, method.Name, tree.FilePath, Line(declaration.Identifier.GetLocation()))));
                        break;
                }
        }
        foreach ((IMethodSymbol method, Handler handler) in handlers)
            if (!named.Contains(method.OriginalDefinition) && !strings.Contains(method.Name)) UnnamedHandlers.Add(handler);
    }

    private static ISymbol? Symbol(SemanticModel model, SyntaxNode node)
    {
        SymbolInfo info = model.GetSymbolInfo(node);
        return info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
    }

    // Calls: each argument of a marked parameter.

    private void ReadCall(SemanticModel model, SyntaxNode call)
    {
        if (Symbol(model, call) is not IMethodSymbol method) return;
        ArgumentListSyntax? arguments = call switch
        {
            InvocationExpressionSyntax i => i.ArgumentList,
            BaseObjectCreationExpressionSyntax o => o.ArgumentList,
            _ => null,
        };
        if (arguments is null) return;
        var marked = new List<(LevelIdKind Kind, List<int> Ids)>();
        for (int i = 0; i < arguments.Arguments.Count; i++)
        {
            ArgumentSyntax argument = arguments.Arguments[i];
            if (ParameterOf(method, argument, i) is not { } parameter || KindOf(method, parameter) is not { } kind) continue;
            marked.Add((kind == LevelIdKind.Clue && SetsCompleted(call, true) ? LevelIdKind.CompletedClue : kind, Constants(model, argument.Expression)));
        }
        if (marked.Count == 0) return;
        bool reopens = method.Name == "ReopenClues" || SetsCompleted(call, false);
        int? animation = marked.FirstOrDefault(m => m.Kind == LevelIdKind.Animation).Ids is [var a] ? a : null;
        int? item = marked.FirstOrDefault(m => m.Kind == LevelIdKind.InventoryObject).Ids is [var b] ? b : null;
        foreach ((LevelIdKind kind, List<int> ids) in marked)
        {
            int? owner = kind switch { LevelIdKind.AnimationStep => animation, LevelIdKind.InventoryPiece => item, _ => null };
            foreach (int id in ids) Add(kind, id, owner, call, reopens && kind == LevelIdKind.Clue);
        }
    }

    /// <summary>
    /// A clue fetched in a statement that marks it completed, or open again
    /// (<c>if (GetHintClueObject(39) is { } c) c.IsCompleted = true;</c>).
    /// </summary>
    private static bool SetsCompleted(SyntaxNode call, bool done)
        => call.FirstAncestorOrSelf<StatementSyntax>() is { } statement && statement.DescendantNodes().OfType<AssignmentExpressionSyntax>()
            .Any(a => a.Left is MemberAccessExpressionSyntax { Name.Identifier.ValueText: "IsCompleted" }
                      && a.Right.IsKind(done ? SyntaxKind.TrueLiteralExpression : SyntaxKind.FalseLiteralExpression));

    private static IParameterSymbol? ParameterOf(IMethodSymbol method, ArgumentSyntax argument, int position)
    {
        if (argument.NameColon is { } name) return method.Parameters.FirstOrDefault(p => p.Name == name.Name.Identifier.ValueText);
        if (position < method.Parameters.Length) return method.Parameters[position];
        return method.Parameters is [.., { IsParams: true } last] ? last : null;
    }

    /// <summary>The kind a parameter is marked with, on the method itself or on the operation it overrides or extends.</summary>
    private static LevelIdKind? KindOf(IMethodSymbol method, IParameterSymbol parameter)
    {
        int ordinal = parameter.Ordinal;
        for (IMethodSymbol? m = method; m is not null; m = m.OverriddenMethod)
        {
            IMethodSymbol definition = m.ReducedFrom ?? m.OriginalDefinition;
            int at = m.ReducedFrom is null ? ordinal : ordinal + 1;
            if (at < definition.Parameters.Length && Marked(definition.Parameters[at].GetAttributes()) is { } kind) return kind;
        }
        return null;
    }

    private static LevelIdKind? Marked(IEnumerable<AttributeData> attributes)
    {
        foreach (AttributeData a in attributes)
            if (a.AttributeClass?.Name == nameof(LevelIdAttribute) && a.ConstructorArguments is [{ Value: int kind }]) return (LevelIdKind)kind;
        return null;
    }

    /// <summary>The int constants an argument holds: one, or each element of a written list; none for a computed value.</summary>
    private static List<int> Constants(SemanticModel model, ExpressionSyntax expression)
    {
        if (model.GetConstantValue(expression) is { HasValue: true, Value: int one }) return [one];
        IEnumerable<ExpressionSyntax> elements = expression switch
        {
            CollectionExpressionSyntax c => c.Elements.OfType<ExpressionElementSyntax>().Select(e => e.Expression),
            ArrayCreationExpressionSyntax { Initializer: { } init } => init.Expressions,
            ImplicitArrayCreationExpressionSyntax a => a.Initializer.Expressions,
            _ => [],
        };
        var ids = new List<int>();
        foreach (ExpressionSyntax e in elements)
            if (model.GetConstantValue(e) is { HasValue: true, Value: int id }) ids.Add(id);
        return ids;
    }

    // Fields: a marked table's keys, or every number written in a marked field's value.

    private void ReadField(SemanticModel model, VariableDeclaratorSyntax field)
    {
        if (field.Initializer is not { } initializer || model.GetDeclaredSymbol(field) is not IFieldSymbol symbol) return;
        if (Marked(symbol.GetAttributes()) is not { } kind) return;
        bool table = symbol.Type.AllInterfaces.Any(i => i.Name == "IDictionary");
        if (table)
        {
            foreach (ImplicitElementAccessSyntax key in initializer.DescendantNodes().OfType<ImplicitElementAccessSyntax>())
                foreach (ArgumentSyntax argument in key.ArgumentList.Arguments)
                    foreach (int id in Constants(model, argument.Expression)) Add(kind, id, null, key);
            return;
        }
        foreach (LiteralExpressionSyntax number in initializer.DescendantNodes().OfType<LiteralExpressionSyntax>())
        {
            // A number passed to an operation is that operation's to check.
            if (number.RawKind != (int)SyntaxKind.NumericLiteralExpression || number.Ancestors().Any(a => a is ArgumentListSyntax)) continue;
            if (model.GetConstantValue(number) is { HasValue: true, Value: int id }) Add(kind, id, null, number);
        }
    }

    private void Add(LevelIdKind kind, int id, int? owner, SyntaxNode at, bool reopens = false)
    {
        if (id == -1) return;   // the framework's "none"
        // "a?.b?.Call(3)": the whole access reads better than its last link.
        SyntaxNode shown = at;
        while (shown.Parent is ConditionalAccessExpressionSyntax access && access.WhenNotNull.Span.Contains(shown.Span)) shown = access;
        string code = shown.ToString().ReplaceLineEndings(" ");
        if (code.Length > 70) code = code[..67] + "...";
        Uses.Add(new IdUse(kind, id, owner, at.SyntaxTree.FilePath, Line(at.GetLocation()), code, reopens));
    }

    private static int Line(Location location) => location.GetLineSpan().StartLinePosition.Line + 1;

    /// <summary>A public operation a scene event can bind (no argument, or one int, float, string or bool) that is the type's own.</summary>
    private static bool IsHandler(IMethodSymbol method)
    {
        if (method is not { DeclaredAccessibility: Accessibility.Public, MethodKind: MethodKind.Ordinary, IsStatic: false, IsOverride: false, IsAbstract: false, ReturnsVoid: true }) return false;
        if (EngineMessages.Contains(method.Name) || !DerivesFrom(method.ContainingType, "Component")) return false;
        if (method.Parameters.Length > 1) return false;
        if (method.Parameters is [var p] && p.Type.SpecialType is not (SpecialType.System_Int32 or SpecialType.System_Single or SpecialType.System_String or SpecialType.System_Boolean)) return false;
        foreach (INamedTypeSymbol face in method.ContainingType.AllInterfaces)
            foreach (ISymbol member in face.GetMembers(method.Name))
                if (SymbolEqualityComparer.Default.Equals(method.ContainingType.FindImplementationForInterfaceMember(member), method)) return false;
        return true;
    }

    private static bool DerivesFrom(INamedTypeSymbol? type, string name)
    {
        for (; type is not null; type = type.BaseType)
            if (type.Name == name && type.ContainingNamespace.ToDisplayString() == "Quillfen.Engine") return true;
        return false;
    }

    private static MetadataReference[] LoadReferences()
    {
        var files = new SortedSet<string>(StringComparer.Ordinal);
        if (AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") is string platform)
            foreach (string file in platform.Split(Path.PathSeparator)) files.Add(file);
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll")) files.Add(file);
        var byName = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string file in files) byName.TryAdd(Path.GetFileName(file), file);
        return byName.Values.Select(f => (MetadataReference)MetadataReference.CreateFromFile(f)).ToArray();
    }
}
