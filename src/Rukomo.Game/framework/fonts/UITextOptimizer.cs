using System.Text;

namespace Rukomo.Game;

/// <summary>Tidies text from outside for display.</summary>
public static class UITextOptimizer
{
    public static string ToOptimizedUIText(string text) => text.Replace("\r\n", "\n").Replace('\r', '\n').Normalize(NormalizationForm.FormC);
}
