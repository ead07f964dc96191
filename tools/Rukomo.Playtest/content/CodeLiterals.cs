using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Rukomo.Playtest;

/// <summary>The string literals of the compiled game: the keys and picture paths that its code can ask for, whole or as prefixes.</summary>
static class CodeLiterals
{
    public const string File = "Rukomo.Game.dll";

    public static IReadOnlySet<string> All { get; } = Read();

    static HashSet<string> Read()
    {
        using var assembly = new PEReader(System.IO.File.OpenRead(Path.Combine(AppContext.BaseDirectory, File)));
        var metadata = assembly.GetMetadataReader();
        HashSet<string> literals = [];
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }
}
