using System.Globalization;
using NCalc;
using NCalc.Exceptions;

namespace Vellmarch;

/// <summary>
/// A designer's expression, parsed once. Evaluating one allocates, and a battle asks for the same few blows hundreds
/// of times a frame, so recent results are remembered.
/// </summary>
public sealed class Formula
{
    private const int RememberedResults = 4096;

    private readonly Expression expression;
    private readonly string[] variables;
    private readonly Dictionary<double[], double>.AlternateLookup<ReadOnlySpan<double>> results = new Dictionary<
        double[],
        double
    >(new ArgumentsComparer()).GetAlternateLookup<ReadOnlySpan<double>>();

    /// <param name="table">The table that holds the text, to be named if the text is faulty.</param>
    /// <param name="text">The expression.</param>
    /// <param name="variables">The names that it may use, in any case, in the order of the arguments.</param>
    public Formula(string table, string text, params string[] variables)
    {
        this.variables = variables;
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
        if (results.TryGetValue(arguments, out double result))
            return result;
        if (results.Dictionary.Count >= RememberedResults)
            results.Dictionary.Clear();
        return results[arguments] = Compute(arguments);
    }

    private double Compute(ReadOnlySpan<double> arguments)
    {
        for (int i = 0; i < variables.Length; i++)
            expression.Parameters[variables[i]] = arguments[i];
        return Convert.ToDouble(expression.Evaluate(), CultureInfo.InvariantCulture);
    }

    /// <summary>Lets a span of arguments be looked up without being copied to an array.</summary>
    private sealed class ArgumentsComparer
        : IEqualityComparer<double[]>,
            IAlternateEqualityComparer<ReadOnlySpan<double>, double[]>
    {
        public double[] Create(ReadOnlySpan<double> arguments) => arguments.ToArray();

        public bool Equals(ReadOnlySpan<double> arguments, double[] other) => arguments.SequenceEqual(other);

        public bool Equals(double[]? arguments, double[]? other) => arguments.AsSpan().SequenceEqual(other);

        public int GetHashCode(double[] arguments) => GetHashCode(arguments.AsSpan());

        public int GetHashCode(ReadOnlySpan<double> arguments)
        {
            var hash = new HashCode();
            foreach (double argument in arguments)
                hash.Add(argument);
            return hash.ToHashCode();
        }
    }
}
