using System.Globalization;
using System.Text;

namespace Ponder.Game.Framework.Formulas;

/// <summary>
/// Evaluates an arithmetic formula given as text (+ - * / % ^, brackets, unary minus) through its postfix form.
/// Operators of equal power group from the left, so 2^3^2 is 64. Letters and spaces are ignored.
/// </summary>
public sealed class Evaluator
{
    const char UnaryMinus = '!';
    const string Kept = ",!%()*+-./^";

    /// <summary>The value as a boxed number, or null for a blank or malformed statement.</summary>
    public static object? Eval(string statement) =>
        string.IsNullOrWhiteSpace(statement) ? null : new Evaluator().GetFormulaResult(statement);

    public int Power(char opr) => opr switch
    {
        '+' or '-' => 1,
        '*' or '/' => 2,
        '%' or '^' or '!' => 3,
        _ => 0,
    };

    static bool IsOperator(char c) => c is '+' or '-' or '*' or '/' or '%' or '^' or UnaryMinus;

    /// <summary>The postfix form: operands and operators separated by single spaces, ending with one.</summary>
    public string BuildingRPN(string s)
    {
        var text = new StringBuilder();
        foreach (var c in s)
            if (char.IsAsciiDigit(c) || Kept.Contains(c)) text.Append(c);
        // The last character is left alone: a trailing minus has nothing to negate.
        for (int i = 0; i < text.Length - 1; i++)
            if (text[i] == '-' && (i == 0 || text[i - 1] == '(')) text[i] = UnaryMinus;

        var output = new StringBuilder();
        var stack = new Stack<char>();
        foreach (var c in text.ToString())
        {
            if (c == '(')
            {
                stack.Push(c);
                output.Append(' ');
            }
            else if (c == ')')
            {
                while (stack.Count > 0)
                {
                    var top = stack.Pop();
                    if (top == '(') break;
                    output.Append(' ').Append(top).Append(' ');
                }
            }
            else if (IsOperator(c))
            {
                while (stack.Count > 0)
                {
                    var top = stack.Pop();
                    if (top == '(' || Power(top) < Power(c))
                    {
                        stack.Push(top);
                        break;
                    }
                    output.Append(' ').Append(top);
                }
                stack.Push(c);
                output.Append(' ');
            }
            else output.Append(c);
        }
        output.Append(' ');
        while (stack.Count > 0) output.Append(stack.Pop()).Append(' ');
        return FormatSpace(output.ToString());
    }

    /// <summary>Each run of spaces becomes one.</summary>
    public string FormatSpace(string s)
    {
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
            if (!(s[i] == ' ' && i + 1 < s.Length && s[i + 1] == ' ')) sb.Append(s[i]);
        return sb.ToString();
    }

    /// <summary>
    /// The formula's value, or null when it is malformed or has none (a power of a base of 0 or less without a real value).
    /// An operator short of operands ends the evaluation: alone it gives the integer 0, with one operand that operand.
    /// Division by zero gives the dividend.
    /// </summary>
    public object? GetFormulaResult(string s)
    {
        if (string.IsNullOrEmpty(s)) return null;
        try
        {
            return Evaluate(BuildingRPN(s));
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    static object? Evaluate(string postfix)
    {
        var stack = new Stack<object>();
        var token = new StringBuilder();
        foreach (var c in postfix)
        {
            if (char.IsAsciiDigit(c) || c == ',' || c == '.')
            {
                token.Append(c);
                continue;
            }
            if (c == ' ')
            {
                if (token.Length == 0) continue;
                var t = token.ToString();
                stack.Push(t.StartsWith('-') ? -ParseNumber(t[1..]) : ParseNumber(t));
                token.Clear();
                continue;
            }
            if (c == UnaryMinus)
            {
                stack.Push(-(double)stack.Pop());
                continue;
            }
            if (!IsOperator(c)) continue;
            if (stack.Count == 0)
            {
                stack.Push(0);
                break;
            }
            var a = (double)stack.Pop();
            if (stack.Count == 0)
            {
                stack.Push(a);
                break;
            }
            var b = (double)stack.Pop();
            if (Apply(c, b, a) is not { } value) return null;
            stack.Push(value);
        }
        return stack.Count == 1 ? stack.Pop() : null;
    }

    static double? Apply(char op, double b, double a) => op switch
    {
        '+' => b + a,
        '-' => b - a,
        '*' => b * a,
        '/' => a == 0 ? b : b / a,
        '%' => b % a,
        '^' => PowerOf(b, a),
        _ => null,
    };

    /// <summary>b to the power a; for a base of 0 or less only where that has a real, finite value.</summary>
    static double? PowerOf(double b, double a)
    {
        var value = Math.Pow(b, a);
        if (b > 0) return value;
        return double.IsFinite(value) ? value : null;
    }

    static double ParseNumber(string text) => double.Parse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
}
