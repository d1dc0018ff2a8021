namespace Ponder.Game.Framework.Formulas;

/// <summary>One wildcard of a named formula and the text that replaces it.</summary>
public readonly record struct ExpressionReplaceStruct(string szWildcard, string value);

/// <summary>The service of named formulas. No formula is defined, so every result is 0.</summary>
public static class ExpressionTool
{
    public static object GetResult(uint id, string expressionName, ExpressionReplaceStruct[] replaceList) => 0;
}
