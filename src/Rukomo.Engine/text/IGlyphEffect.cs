namespace Rukomo.Engine;

/// <summary>A component that moves the characters of its object's label one by one.</summary>
public interface IGlyphEffect
{
    GlyphQuad Reshape(int index, char character, GlyphQuad quad);
}
