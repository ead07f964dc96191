namespace Rukomo.Engine;

/// <summary>The borders of a nine-slice picture, which keep their size when it is stretched.</summary>
readonly record struct Slice(float Left, float Top, float Right, float Bottom);
