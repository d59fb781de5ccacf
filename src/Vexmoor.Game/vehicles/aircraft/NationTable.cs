namespace Vexmoor.Vehicles;

/// <summary>The long names of the services, indexed by <see cref="Nation"/>.</summary>
public static class NationTable
{
    private static readonly string[] LongNames =
    [
        "", // NA
        "United States Air Force", // USAF
        "United States Army Air Force", // USAF_OLD
        "United States Navy", // USN
        "United States Marine Corps", // USMC
        "Soviet Air Force", // SOVIET
        "Royal Air Force", // RAF
        "Royal Navy Fleet Air Arm", // ROYALNAVY
        "West German Luftwaffe", // WGERMANY
        "Armée de l'Air", // FRANCE
        "Aéronautique Navale", // FRENCHNAVY
        "Aeronautica Militare Italiana", // ITALY
        "Canadian Armed Forces", // CANADA
        "Royal Canadian Air Force", // CANADA_OLD
        "Greek Hellenic Air Force", // GREECE
        "Turkish Air Force", // TURKEY
        "Belgian Air Force", // BELGIUM
        "Polish Air Force", // POLAND
        "East German Luftstreitkrafte", // EGERMANY
        "Czech Air Force", // CZECHOSLOVAKIA
        "Czechoslovak Air Force", // CZECH_OLD
        "Romanian Air Force", // ROMANIA
        "Yugoslav Air Force", // YUGOSLAVIA
        "Swedish Air Force", // SWEDEN
        "Finnish Air Force", // FINLAND
        "People's Liberation Army Air Force", // CHINA
        "Republic of China Air Force", // TAIWAN
        "Japan Air Self-Defense Force", // JAPAN
        "Vietnam People's Air Force", // NVIETNAM
        "South Vietnamese Air Force", // SVIETNAM
        "Republic of Korea Air Force", // SKOREA
        "North Korea People's Air Force", // NKOREA
        "Israel Defense Force/Air Force", // ISRAEL
        "Egyptian Air Force", // EGYPT
        "Royal Egyptian Air Force", // EGYPT_OLD
        "Syrian Air Force", // SYRIA
        "Islamic Republic of Iran Air Force", // IRAN
        "Imperial Iranian Air Force", // IRAN_OLD
        "Iraqi Air Force", // IRAQ
        "Royal Iraqi Air Force", // IRAQ_OLD
        "Libyan Arab Air Force", // LIBYA
        "Royal Libyan Air Force", // LIBYA_OLD
        "Pakistan Air Force", // PAKISTAN
        "Indian Air Force", // INDIA
        "Royal Australian Air Force", // AUSTRALIA
        "Royal New Zealand Air Force", // NEWZEALAND
        "Argentine Air Force", // ARGENTINA
        "Cuban Revolutionary Air Force", // CUBA
        "Cuban Rebel Air Force", // CUBA_OLD59
        "Cuban Army Air Force", // CUBA_OLD55
        "Cuban Army Aviation Corps", // CUBA_OLD
        "Spanish Air Force", // SPAIN
        "Royal Jordanian Air Force", // JORDAN
        "Royal Netherlands Air Force", // NETHERLANDS
        "Royal Norwegian Air Force", // NORWAY
        "Royal Danish Air Force", // DENMARK
        "Afghan Air Force", // AFGHANISTAN
        "Brazilian Air Force", // BRAZIL
        "Royal Thai Air Force", // THAILAND
        "Royal Saudi Air Force", // SAUDIARABIA
        "Kuwait Air Force", // KUWAIT
        "Indonesian Air Force", // INDONESIA
        "German Marinefliger", // WGERMANNAVY
        "Royal Australian Navy Fleet Air Arm", // AUSTRALIANNAVY
        "Argentine Naval Aviation", // ARGENTINENAVY
        "Austrian Air Force", // AUSTRIA
        "Swiss Air Force", // SWISS
        "Bulgarian Air Force", // BULGARIA
        "Hungarian Air Force", // HUNGARY
        "Royal Malaysian Air Force", // MALAYSIA
        "Republic of Singapore Air Force", // SINGAPORE
        "South African Air Force", // SOUTHAFRICA
        "Angolan Air Force", // ANGOLA
        "Royal Rhodesian Air Force", // RHODESIA
        "Lebanese Air Force", // LEBANON
        "Imperial Ethiopian Air Force", // ETHIOPIA
        "Somali Air Corps", // SOMALIA
        "Chad Air Force", // CHAD
        "Yemen Arab Republic Air Force", // NYEMEN
        "South Yemen Air Force", // SYEMEN
        "Royal Air Force of Oman", // OMAN
        "Sultan of Oman's Air Force", // OMAN_OLD
        "Philippine Air Force", // PHILIPPINES
        "Portuguese Air Force", // PORTUGAL
        "Algerian Air Force", // ALGERIA
        "Nigerian Air Force", // NIGERIA
        "Eritrean Air Force", // ERITREA
        "Ukrainian Air Force", // UKRAINE
        "Georgian Air Force", // GEORGIA
        "Azerbaijan Air Force", // AZERBAIJAN
        "Moldovan Air Force", // MOLDOVA
        "Armenian Air Force", // ARMENIA
        "Albanian Air Force", // ALBANIA
        "Colombian Air Force", // COLOMBIA
        "Ecuadorian Air Force", // ECUADOR
        "Peruvian Air Force", // PERU
        "Venezuelan Air Force", // VENEZUELA
        "Bolivian Air Force", // BOLIVIA
        "Chilean Air Force", // CHILE
        "Paraguayan Air Force", // PARAGUAY
        "Uruguayan Air Force", // URUGUAY
        "El Salvador Air Force", // ELSALVADOR
        "Guatemalan Air Force", // GUATEMALA
        "Honduran Air Force", // HONDURAS
        "Mexican Air Force", // MEXICO
        "Nicaraguan Air Force", // NICARAGUA
        "Brazilian Naval Aviation", // BRAZILIANNAVY
        "Royal Moroccan Air Force", // MOROCCO
        "Botswana Defence Force Air Wing", // BOTSWANA
        "Sudanese Air Force", // SUDAN
        "Tunisian Air Force", // TUNISIA
        "Mozambique Air Force", // MOZAMBIQUE
        "Bahrain Amiri Air Force", // BAHRAIN
        "Qatar Emiri Air Force", // QATAR
        "United Arab Emirates Air Force", // UAE
        "Sri Lanka Air Force", // SRILANKA
        "Bangladesh Air Force", // BANGLADESH
        "Royal Cambodian Air Force", // CAMBODIA
        "Cambodian People's Air Force", // CAMBODIA_OLD89
        "Cambodian Air Force", // CAMBODIA_OLD
        "Burmese Air Force", // BURMA
        "Croatian Air Force and Defense", // CROATIA
        "Macedonian Air Force", // MACEDONIA
        "Slovak Air Force", // SLOVAKIA
        "Slovenian Air Force", // SLOVENIA
        "Kazakhstan Air and Air Defense Forces", // KAZAKHSTAN
        "Estonian Air Force", // ESTONIA
        "Latvian Air Force", // LATVIA
        "Lithuanian Air Force", // LITHUANIA
        "Indian Naval Air Arm", // INDIANNAVY
        "Spanish Navy Air Arm", // SPAINISHNAVY
        "Marina Militare Italiana", // ITALIANNAVY
        "Royal Thai Naval Air Division", // THAINAVY
        "Royal Netherlands Naval Air Service", // NETHERLANDSNAVY
        "Serbian Air Force and Air Defense", // SERBIA
        "Turkmenistan Air Force", // TURKMENISTAN
        "Uzbek Air Force", // UZBEKISTAN
        "Lao People's Liberation Army Air Force", // LAOS
        "Royal Lao Air Force", // LAOS_OLD
        "Mongolian People's Air Force", // MONGOLIA
        "Burkina Faso Air Force", // BURKINAFASO
        "Cameroon Air Force", // CAMEROON
        "Congolese Air Force", // CONGO
        "Gabonese Air Force", // GABON
        "Ghana Air Force", // GHANA
        "Guinea Air Force", // GUINEA
        "Guinea-Bissau Air Force", // GUINEABISSAU
        "Ivory Coast Air Force", // IVORYCOAST
        "Kenya Air Force", // KENYA
        "Malagasy Air Force", // MADAGASCAR
        "Mali Air Force", // MALI
        "Tanzanian People's Defence Force Air Wing", // TANZANIA
        "Togolese Air Force", // TOGO
        "Ugandan Army Air Force", // UGANDA
        "Democratic Republic of the Congo Air Force", // ZAIRE
        "Zaire Air Force", // ZAIRE_OLD71
        "Democratic Republic of the Congo Air Force", // ZAIRE_OLD
        "Zambian Air Force", // ZAMBIA
        "Air Force of Zimbabwe", // ZIMBABWE
        "Dominican Air Force", // DOMINICANREPUBLIC
        "Yemeni Air Force", // YEMEN
        "Russian Air Force", // RUSSIA_NEW
        "German Luftwaffe", // GERMANY_NEW
        "Soviet Air Defence Force", // SOVIET_PVO
        "Soviet Naval Aviation", // SOVIET_NAVY
        "Russian Naval Aviation", // RUSSIAN_NAVY
        "People's Liberation Army Naval Air Force", // CHINA_NAVY
        "Belgian Air Component", // BELGIUM_NEW
    ];

    /// <summary>The long name of a service; the empty string for <see cref="Nation.NA"/> and for a value outside the table.</summary>
    public static string GetLongName(Nation n)
    {
        int index = (int)n;
        return index >= 0 && index < LongNames.Length ? LongNames[index] : "";
    }
}
