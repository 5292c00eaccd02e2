using System.Globalization;
using NCalc;
using NCalc.Exceptions;

namespace Vellmarch;

/// <summary>
/// <summary>A designer's expression, parsed once. Evaluating one allocates, and a battle asks for the same few blows</summary>
/// <summary>hundreds of times a frame, so recent results are remembered.</summary>
/// </summary>
public sealed class Formula
{
    private const int RememberedResults = 1024;

    private readonly Expression expression;
    private readonly string[] variables;

    // One line per remembered result: the arguments, then the result. NaN equals no argument, so it marks a free line.
    private readonly double[] memory;

    /// <param name="table">The table that holds the text, to be named if the text is faulty.</param>
    /// <param name="text">The expression.</param>
    /// <param name="variables">The names that it may use, in any case, in the order of the arguments.</param>
    public Formula(string table, string text, params string[] variables)
    {
        this.variables = variables;
        memory = new double[RememberedResults * (variables.Length + 1)];
        Array.Fill(memory, double.NaN);
        try
        {
            var context = new ExpressionContext(new Dictionary<string, object?>(StringComparer.OrdinalIgnoreCase));
            var configuration = ExpressionConfiguration.FromOptions(ExpressionOptions.IgnoreCaseAtBuiltInFunctions);
            expression = new Expression(text, configuration, context, CultureInfo.InvariantCulture);

            // A trial run parses the text, and finds an unknown variable or function at start-up rather than in battle.
            Compute([.. variables.Select(_ => 1.0)]);
        }
        catch (Exception cause) when (cause is NCalcException or FormatException or ArgumentException)
        {
            throw ContentTable.Fault(table, $"\"{text}\" cannot be evaluated. {cause.Message}", cause);
        }
    }

    public float Evaluate(params ReadOnlySpan<double> arguments) => (float)Recall(arguments);

    /// <summary>The result rounded to the nearest whole number, halves to the even one.</summary>
    public int EvaluateInt(params ReadOnlySpan<double> arguments) =>
        int.CreateSaturating(Math.Round(Recall(arguments)));

    private double Recall(ReadOnlySpan<double> arguments)
    {
        int width = variables.Length + 1;
        var line = memory.AsSpan(LineOf(arguments) * width, width);
        if (double.IsNaN(line[^1]) || !line[..^1].SequenceEqual(arguments))
        {
            line[^1] = Compute(arguments);
            arguments.CopyTo(line);
        }
        return line[^1];
    }

    private static int LineOf(ReadOnlySpan<double> arguments)
    {
        var hash = new HashCode();
        foreach (double argument in arguments)
            hash.Add(BitConverter.DoubleToInt64Bits(argument));
        return (int)((uint)hash.ToHashCode() % RememberedResults);
    }

    private double Compute(ReadOnlySpan<double> arguments)
    {
        for (int i = 0; i < variables.Length; i++)
            expression.Parameters[variables[i]] = arguments[i];
        return Convert.ToDouble(expression.Evaluate(), CultureInfo.InvariantCulture);
    }
}
