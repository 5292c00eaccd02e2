/*
 * Copies the balance formulas and the elements' damage rates from the growth source into two
 * tables. The formulas pass through as text and are not checked or evaluated here.
 */
using static Vellmarch.Dev.Vocabulary;

namespace Vellmarch.Dev;

/// <summary>The balance formulas and the elements' rates.</summary>
public sealed class FormulaTables : TableGenerator
{
    protected override IEnumerable<(string, IEnumerable<object>)> Tables()
    {
        SourceFile growth = SourceFile.Load("growth");
        return
        [
            (
                "Formula",
                growth["Formulas"].Select(row => new FormulaDefinition { stat = row.Name, formula = row["formula"] })
            ),
            ("FormulaElementDamage", growth["Elements"].Select(Rates)),
        ];
    }

    /// <summary>
    /// The column headings are the names of the Element members, so a renamed member needs the same
    /// change in the source's heading. The "attacker" column goes through the same enum to become
    /// an id.
    /// </summary>
    private static FormulaElementDamageDefinition Rates(SourceRow row) =>
        new()
        {
            element = row.IdOf<Element>("attacker"),
            electric = row.Float(nameof(Element.Electric)),
            metalic = row.Float(nameof(Element.Metallic)),
            nitrogen = row.Float(nameof(Element.Nitrogen)),
            lava = row.Float(nameof(Element.Lava)),
        };
}
