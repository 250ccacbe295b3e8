namespace Lumesk.Services;

/// <summary>Where the law has something to say about targeted adverts, as ISO 3166 codes.</summary>
public static class PrivacyCountries
{
    private const string EuropeanUnion = "AT BE BG CY CZ DE DK EE ES FI FR GR HR HU IE IT LT LU LV MT NL PL PT RO SE SI SK";

    /// <summary>Places in the Union that have codes of their own.</summary>
    private const string OutlyingRegions = "AX GF GP MF MQ RE YT";

    /// <summary>The rest of the European Economic Area, Switzerland and the United Kingdom.</summary>
    private const string Neighbours = "IS LI NO CH GB";

    /// <summary>Elsewhere, laws that ask for consent first.</summary>
    private const string ConsentFirst = "AD BR CN GG GI IM IN JE KR MC RS SA SM TH TR VN ZA";

    /// <summary>The states of the USA whose residents have a right to opt out.</summary>
    private const string OptOutStates = "CA CO CT DE FL IA IN KY MD MN MT NE NH NJ OR RI TN TX UT VA";

    public static CountryRules Rules { get; } =
        new(Lines($"{EuropeanUnion} {OutlyingRegions} {Neighbours}"), Lines(ConsentFirst), Lines("US"), Lines(OptOutStates));

    private static string Lines(string codes) => codes.Replace(' ', '\n');
}
