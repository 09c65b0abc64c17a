namespace Marzello.Game.Services;

/// <summary>Country codes. The game runs without the system's culture data, so it carries its own.</summary>
internal static class Countries
{
    /// <summary>The three-letter codes that begin with their two-letter one.</summary>
    private const string Regular =
        "AFG ALB ARG ASM AUS AZE BEL BFA BGR BHR BMU BOL BRA BTN BVT BWA CAN CCK CHE CIV CMR COL CRI CUB CXR CYP "
        + "CZE DEU DJI DMA DOM DZA ECU EGY ERI ESP ETH FIN FJI FRA GAB GBR GEO GGY GHA GIB GMB GRC GTM GUM HKG HMD "
        + "HND HRV HTI HUN IDN IMN IND IOT IRN ISL ITA JEY JOR JPN KEN KGZ KHM KIR KNA KWT LAO LBN LCA LIE LKA LSO "
        + "LTU LUX LVA MAR MCO MDA MHL MKD MLI MMR MNG MRT MSR MUS MWI MYS NAM NCL NER NFK NGA NIC NLD NOR NPL NRU "
        + "NZL OMN PAN PER PHL PRI PSE QAT REU ROU RUS RWA SAU SDN SGP SHN SJM SLE SMR SOM SSD STP SXM SYR TCA TGO "
        + "THA TJK TKL TLS TON TTO TWN TZA UGA UMI USA UZB VAT VCT VEN VGB VIR VNM VUT WSM YEM ZAF ZMB ZWE";

    /// <summary>The others, each after its two-letter code.</summary>
    private const string Irregular =
        "AD:AND AE:ARE AG:ATG AI:AIA AM:ARM AO:AGO AQ:ATA AT:AUT AW:ABW AX:ALA BA:BIH BB:BRB BD:BGD BI:BDI BJ:BEN "
        + "BL:BLM BN:BRN BQ:BES BS:BHS BY:BLR BZ:BLZ CD:COD CF:CAF CG:COG CK:COK CL:CHL CN:CHN CV:CPV CW:CUW DK:DNK "
        + "EE:EST EH:ESH FK:FLK FM:FSM FO:FRO GD:GRD GF:GUF GL:GRL GN:GIN GP:GLP GQ:GNQ GS:SGS GW:GNB GY:GUY IE:IRL "
        + "IL:ISR IQ:IRQ JM:JAM KM:COM KP:PRK KR:KOR KY:CYM KZ:KAZ LR:LBR LY:LBY ME:MNE MF:MAF MG:MDG MO:MAC MP:MNP "
        + "MQ:MTQ MT:MLT MV:MDV MX:MEX MZ:MOZ NU:NIU PF:PYF PG:PNG PK:PAK PL:POL PM:SPM PN:PCN PT:PRT PW:PLW PY:PRY "
        + "RS:SRB SB:SLB SC:SYC SE:SWE SI:SVN SK:SVK SN:SEN SR:SUR SV:SLV SZ:SWZ TD:TCD TF:ATF TM:TKM TN:TUN TR:TUR "
        + "TV:TUV UA:UKR UY:URY WF:WLF YT:MYT";

    /// <summary>Empty for anything but a known two-letter code.</summary>
    public static string ThreeLetterCode(string twoLetters) =>
        $"{Regular} {Irregular}".Split(' ').FirstOrDefault(entry => entry[..2] == twoLetters)?[^3..] ?? "";
}
