/*
 * Pins what the formula evaluator returns for good, odd and broken input. Most cases go through
 * the static Eval and are converted to double first, so they fix the number and not its boxed
 * type; a separate test fixes the type for a lone operator. Another looks at the postfix text
 * built on the way.
 */
using Ponder.Game.Framework.Formulas;

namespace Ponder.Game.Tests.Framework;

public sealed class EvaluatorTests
{
    /// <summary>
    /// Powers group from the left, so 2^3^2 is 8^2 = 64 and not 2^9 = 512. Dividing by zero keeps
    /// the dividend, and a missing right operand leaves the left one.
    /// </summary>
    [Theory]
    [InlineData("1+2*3", 7.0)]
    [InlineData("-(2+3)", -5.0)]
    [InlineData("2^3^2", 64.0)]
    [InlineData("(1+2)*(3+4)", 21.0)]
    [InlineData("7/0", 7.0)]
    [InlineData("1+", 1.0)]
    [InlineData("5*0", 0.0)]
    [InlineData("0*5", 0.0)]
    [InlineData("3*(2-2)", 0.0)]
    [InlineData("0^2", 0.0)]
    [InlineData("(0-2)^3", -8.0)]
    [InlineData("(0-2)^2", 4.0)]
    [InlineData("7%4", 3.0)]
    [InlineData("1.5*2", 3.0)]
    [InlineData("x = 2 + 2", 4.0)]
    public void Evaluates_formulas(string formula, double expected) =>
        Assert.Equal(expected, Convert.ToDouble(Evaluator.Eval(formula)), 9);

    /// <summary>
    /// A negative base with a fractional power and zero with a negative power have no finite real
    /// value.
    /// </summary>
    [Theory]
    [InlineData("   ")]
    [InlineData("")]
    [InlineData("(0-8)^0.5")]
    [InlineData("0^(0-1)")]
    [InlineData("1.2.3+1")]
    public void Formulas_without_a_value_give_null(string formula) => Assert.Null(Evaluator.Eval(formula));

    [Fact]
    public void A_lone_operator_gives_the_integer_zero()
    {
        var result = Evaluator.Eval("+");
        Assert.IsType<int>(result);
        Assert.Equal(0, result);
    }

    [Fact]
    public void Postfix_form_separates_by_single_spaces() =>
        Assert.Equal("1 2 + ", new Evaluator().BuildingRPN("1+2"));

    [Fact]
    public void Numbers_read_alike_in_every_culture()
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German uses the comma for decimals.
            System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
            Assert.Equal(3.0, Convert.ToDouble(Evaluator.Eval("1.5*2")));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void The_named_formula_service_answers_zero() =>
        Assert.Equal(0, ExpressionTool.GetResult(3, "any", [new("{a}", "2")]));
}
