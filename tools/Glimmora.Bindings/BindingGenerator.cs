/*
 * Runs inside the compiler: each additional file ending in ".tree" is parsed by PanelTree and
 * written out by BindingWriter as one generated source. A FormatException on the way becomes the
 * build error GLIM001 for that file, and the other trees are still generated.
 */
using Microsoft.CodeAnalysis;

namespace Glimmora.Bindings;

/// <summary>Turns each X.tree of the game into the classes XBase and XDetail.</summary>
[Generator]
public sealed class BindingGenerator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor BadTree = new("GLIM001", "Bad panel tree", "{0}.tree: {1}", "Bindings", DiagnosticSeverity.Error, true);

    public void Initialize(IncrementalGeneratorInitializationContext context) => context.RegisterSourceOutput(
        context.AdditionalTextsProvider
            .Where(file => file.Path.EndsWith(".tree"))
            .Select((file, cancel) => (Name: Path.GetFileNameWithoutExtension(file.Path), Text: file.GetText(cancel)?.ToString() ?? "")),
        (output, file) =>
        {
            try
            {
                // The hint name holds no folder, and AddSource refuses a repeated one, so tree
                // names must be unique.
                output.AddSource($"{file.Name}Base.g.cs", new BindingWriter(new PanelTree(file.Name, file.Text)).Write());
            }
            catch (FormatException fault)
            {
                output.ReportDiagnostic(Diagnostic.Create(BadTree, Location.None, file.Name, fault.Message));
            }
        });
}
