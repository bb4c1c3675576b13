/// <summary>The countries a player may fly the flag of, by their two letters; the letters are what is saved.</summary>
public enum ECountryCode
{
    /// <summary>
    /// AF comes first and so has the value 0, which is also what a Country reads as when its code
    /// is never set. CountryResources compares these names as text, case included, so after a
    /// rename GetFlag finds nothing for the old letters.
    /// </summary>
    AF, AX, AL, DZ, AS, AD, AO, AI, AG, AR, AM, AW, AU, AT, AZ, BS,
    BH, BD, BB, BY, BE, BZ, BJ, BM, BT, BO, BQ, BA, BW, BR, BN, BG,
    BF, BI, KH, CM, CA, CV, KY, CF, TD, CL, CN, CO, KM, CG, CD, CK,
    CR, CI, HR, CU, CW, CY, CZ, DK, DJ, DM, DO, EC, EG, SV, GQ, ER,
    EE, ET, FO, FJ, FI, FR, GF, PF, GA, GM, GE, DE, GH, GI, GR, GL,
    GD, GP, GU, GT, GG, GN, GW, GY, HT, HN, HK, HU, IS, IN, ID, IR,
    IQ, IE, IL, IT, JM, JP, JE, JO, KZ, KE, KI, KR, XK, KW, KG, LA,
    LV, LB, LS, LR, LY, LI, LT, LU, MO, MK, MG, MW, MY, MV, ML, MT,
    MH, MQ, MR, MU, YT, MX, FM, MD, MC, MN, ME, MS, MA, MZ, MM, NA,
    NR, NP, NL, NC, NZ, NI, NE, NG, NU, MP, NO, OM, PK, PW, PS, PA,
    PG, PY, PE, PH, PL, PT, PR, QA, RE, RO, RU, RW, BL, KN, LC, MF,
    VC, WS, SM, ST, SA, SN, RS, SC, SL, SG, SX, SK, SI, SB, SO, ZA,
    SS, ES, LK, SD, SR, SZ, SE, CH, SY, TW, TJ, TZ, TH, TL, TG, TO,
    /// <summary>
    /// GetCountryDefaut looks for US; when no catalogue entry carries it, the picker starts with no
    /// country chosen.
    /// </summary>
    TT, TN, TR, TM, TC, TV, UG, UA, AE, GB, US, UY, UZ, VU, VE, VN,
    VG, VI, EH, YE, ZM, ZW,
}
