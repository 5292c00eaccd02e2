namespace Vellmarch;

public sealed partial class HeroesGroup
{
    /// <summary>What a formation's place holds while no hero stands in it.</summary>
    public const string EmptyPlace = "-1";

    private readonly ListData<string>[] formations = new ListData<string>[MAX_FORMATION];
    private readonly IntegerData currentFormation;

    public int CurrentFormation => currentFormation.Value;

    /// <summary>A line-up in its saved form: six places, each a hero's id or <see cref="EmptyPlace"/>.</summary>
    public static List<string> ToPlaces(IEnumerable<HeroData?> lineUp)
    {
        List<string> places = [.. lineUp.Select(hero => hero?.id.ToString() ?? EmptyPlace)];
        while (places.Count < Constants.MAX_HEROES_CAN_EQUIP)
            places.Add(EmptyPlace);
        return places;
    }

    public void SetCurrentFormation(int index) => currentFormation.Value = index;

    public bool HasEquippedHero(int formationIndex, int heroId) =>
        formations[formationIndex].Contain(heroId.ToString());

    public HeroData?[] GetEquippedHeroes() => GetEquippedHeroes(CurrentFormation);

    /// <summary>One entry per place; none where it is empty or its hero is gone.</summary>
    public HeroData?[] GetEquippedHeroes(int formationIndex) =>
        [
            .. formations[formationIndex]
                .Values.Select(place => int.TryParse(place, out int heroId) ? GetHeroData(heroId) : null),
        ];

    /// <summary>The current formation as opponents see it: each place's base id, or -1, followed by a comma.</summary>
    public string GetEquippedHeroesString() =>
        string.Concat(GetEquippedHeroes().Select(hero => $"{hero?.baseId ?? -1},"));

    /// <summary>The combat power of the current formation.</summary>
    public int GetEquippedHeroesCP() => int.CreateSaturating(GetEquippedHeroes().Sum(hero => (long)(hero?.Power ?? 0)));

    public bool IsMaxEquippedHeros(int formationIndex) => !formations[formationIndex].Contain(EmptyPlace);

    /// <summary>Puts a hero in the first empty place, unless the formation is full or already has it.</summary>
    public bool EquipHero(int formationIndex, int heroId)
    {
        if (IsMaxEquippedHeros(formationIndex) || HasEquippedHero(formationIndex, heroId))
            return false;
        var formation = formations[formationIndex];
        formation[formation.Values.IndexOf(EmptyPlace)] = heroId.ToString();
        EventDispatcher.Raise(new FormationChangeEvent());
        return true;
    }

    public void SaveEquippedHeros(IEnumerable<string> formation, int formationIndex)
    {
        formations[formationIndex].Values = [.. formation];
        EventDispatcher.Raise(new FormationChangeEvent());
    }

    public void SaveEquippedHeros(IEnumerable<IEnumerable<string>> allFormations)
    {
        foreach (var (index, formation) in allFormations.Index())
            formations[index].Values = [.. formation];
        EventDispatcher.Raise(new FormationChangeEvent());
    }

    /// <summary>Empties the places that are still locked or whose hero is gone.</summary>
    public void CheckFormation() =>
        SaveEquippedHeros(Enumerable.Range(0, MAX_FORMATION).Select(index => ToPlaces(OpenPlaces(index))));

    /// <summary>Whether the first formation has an open place that an owned hero could fill.</summary>
    public bool CheckFormationNoti()
    {
        int filled = OpenPlaces(0).Count(hero => hero != null);
        return filled < Constants.FORMATION_SLOT_NUMBER && filled < heroes.Count;
    }

    /// <summary>Empties the saved places that name no owned hero, or one who already stands in that formation.</summary>
    private void RepairFormations()
    {
        foreach (var formation in formations)
        {
            HashSet<int> standing = [];
            List<string> places =
            [
                .. formation
                    .Values.Take(Constants.MAX_HEROES_CAN_EQUIP)
                    .Select(place =>
                        int.TryParse(place, out int heroId) && GetHeroData(heroId) != null && standing.Add(heroId)
                            ? place
                            : EmptyPlace
                    ),
            ];
            places.AddRange(Enumerable.Repeat(EmptyPlace, Constants.MAX_HEROES_CAN_EQUIP - places.Count));
            if (places.SequenceEqual(formation.Values))
                continue;
            Log.Warning(
                $"Saved formation {formation.Key} was [{string.Join(", ", formation.Values)}]; it reads as [{string.Join(", ", places)}]"
            );
            formation.Values = places;
        }
    }

    private IEnumerable<HeroData?> OpenPlaces(int formationIndex) =>
        GetEquippedHeroes(formationIndex).Take(Constants.FORMATION_SLOT_NUMBER);
}
