/*
 * Lists the titles and bodies of the built-in reminders as constants and pairs them up in Texts.
 * RegistMobileNotifications shuffles the positions of that array and takes a text for each firing
 * time, so the numbers in the constant names set no order of delivery. A constant reaches the
 * player only through its entry in Texts.
 */
namespace Orvella.Shell;

public static partial class LocalPushMsg
{
    /// <summary>
    /// Zero-width joiners (U+200D) tie four emoji into one family picture; without them a device
    /// draws four separate figures. The string is 11 chars long: four surrogate pairs plus three
    /// joiners. It has to stay const, because CONTENTS_19 is a constant built from it.
    /// </summary>
    private const string Family = "\U0001F468\u200D\U0001F468\u200D\U0001F467\u200D\U0001F466";

    private const string TITLE_1 = "\U0001F3EA Convenience 24h!";
    private const string CONTENTS_1 = "Open 24h – Midnight munchies? We’ve got your back!";

    private const string TITLE_2 = "\U0001F69A Order has arrived, please take note!";
    private const string CONTENTS_2 = "The delivery truck has arrived. Don’t miss out!";

    private const string TITLE_3 = "\U0001F4C8 Boost Your Sales!";
    private const string CONTENTS_3 = "New marketing strategies available to increase your sales!";

    /// <summary>
    /// U+FE0F asks for the coloured emoji form of the character before it, so it must directly
    /// follow that character.
    /// </summary>
    private const string TITLE_4 = "\U0001F3D9\uFE0F City Expansion!";
    private const string CONTENTS_4 = "Expand your business into new cities and grow your empire!";

    private const string TITLE_5 = "\U0001F30D Global Expansion!";
    private const string CONTENTS_5 = "Expand your business globally and reach new markets!";

    private const string TITLE_6 = "\U0001F3D7\uFE0F Store Renovation!";
    private const string CONTENTS_6 = "Your store has been renovated! Come back to check out the new look!";

    /// <summary>
    /// The joiner merges a person and a laptop into one picture, so the three escapes belong
    /// together.
    /// </summary>
    private const string TITLE_7 = "\U0001F9D1\u200D\U0001F4BB Upgrade Yourself!";
    private const string CONTENTS_7 = "A strong store manager will handle everything in the shop!";

    private const string TITLE_8 = "\U0001F680 New Challenges!";
    private const string CONTENTS_8 = "New challenges have arrived! Return to prove your skills!";

    private const string TITLE_9 = "\U0001F389 Black Friday!";
    private const string CONTENTS_9 = "Special deals and rewards for our loyal customers!";

    private const string TITLE_10 = "\U0001F3EA New Stores!";
    private const string CONTENTS_10 = "Check out the newest store in our branches!";

    private const string TITLE_11 = "\U0001F4B5 Your profits are ready to collect!";
    private const string CONTENTS_11 = "What will you spend on them!\U0001F4B5";

    private const string TITLE_12 = "\U0001F527 Staff Upgrades!";
    private const string CONTENTS_12 = "Upgrade your staff for smooth store management!";

    private const string TITLE_13 = "\U0001F680 Fast Delivery!";
    private const string CONTENTS_13 = "Goods are ready for delivery!";

    private const string TITLE_14 = "\U0001F340 Your lucky day is coming!";
    private const string CONTENTS_14 = "A daily gift awaits!";

    private const string TITLE_15 = "\U0001F4B5Never miss your reward!!!";
    private const string CONTENTS_15 = "Your Offline Rewards are nearly full! Let's collect them now!";

    private const string TITLE_16 = "\uFE0F\U0001F6D2 Your customer awaits!";
    private const string CONTENTS_16 = "Our stores need talented Managers to grow!";

    private const string TITLE_17 = "\U0001F525 Let's do this together!";
    private const string CONTENTS_17 =
        "Dont let your staff down! One more hour to beat your sales competitors";

    private const string TITLE_18 = "\U0001F918Time to wake up!";
    private const string CONTENTS_18 = "\U0001F3E2 Prove your managerment skills! \U0001F680";

    private const string TITLE_19 = "\U0001F3C3 BOSS, HELPPP!";
    private const string CONTENTS_19 = Family + "Our store is crowded. We can't keep up!" + Family;

    /// <summary>
    /// This character fits in four hex digits, so the short escape is enough; those above U+FFFF
    /// need the capital form with eight digits.
    /// </summary>
    private const string TITLE_20 = "\u23F0 You're so close!";
    private const string CONTENTS_20 = "Time is running out! Finish your daily quest for rewards!\U0001F48E";

    /// <summary>
    /// Each entry must pair a title with the body of the same number, since nothing else checks the
    /// match. The array has 20 entries and one run uses 15 firing times, so five texts are left out
    /// each time. With fewer than 15 entries, Zip would stop early and the last evening reminders
    /// would be dropped.
    /// </summary>
    private static readonly (string Title, string Contents)[] Texts =
    [
        (TITLE_1, CONTENTS_1),
        (TITLE_2, CONTENTS_2),
        (TITLE_3, CONTENTS_3),
        (TITLE_4, CONTENTS_4),
        (TITLE_5, CONTENTS_5),
        (TITLE_6, CONTENTS_6),
        (TITLE_7, CONTENTS_7),
        (TITLE_8, CONTENTS_8),
        (TITLE_9, CONTENTS_9),
        (TITLE_10, CONTENTS_10),
        (TITLE_11, CONTENTS_11),
        (TITLE_12, CONTENTS_12),
        (TITLE_13, CONTENTS_13),
        (TITLE_14, CONTENTS_14),
        (TITLE_15, CONTENTS_15),
        (TITLE_16, CONTENTS_16),
        (TITLE_17, CONTENTS_17),
        (TITLE_18, CONTENTS_18),
        (TITLE_19, CONTENTS_19),
        (TITLE_20, CONTENTS_20),
    ];
}
