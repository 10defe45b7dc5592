using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Anton Reshetnikov, deputy chairman of Yauza Bank, killed the cocaine dealer Denis Yermakov in Denis's flat
// (No. 41, a new block on Molochny Lane) on the night of Wednesday 10 to Thursday 11 March 2004, between 00:04 and
// 00:36, by injecting a heavy dose of almost pure heroin into the crook of Denis's left arm while Denis lay asleep on
// the sofa, drunk on most of a bottle of whisky. He cooked it in one of Denis's teaspoons, wiped syringe and spoon,
// left the syringe hanging in the arm and the wrap on the table, and tore his own page out of Denis's client book, so
// that it would read as an overdose.
// Why: over the winter Reshetnikov ran up 6,000 dollars of cocaine for his parties. Denis gave him until Wednesday the
// 10th to pay, or on Thursday morning he would ring Reshetnikov's father-in-law, Semyon Gorin, the bank's chairman
// (Alina's account; the imprint on the page under the torn one). At 21:15 Reshetnikov paged "NO MONEY TILL FRIDAY";
// at about ten he bought a gram of heroin and a syringe from one of Sych's boys at Kitay-gorod (anyone with dollars
// can). Denis folded his own wraps from magazine pages, so Reshetnikov, meaning the heroin to pass for Denis's own
// stock, refolded it at his desk into a square cut from his bank's internal rates sheet of 10 March, print side in:
// outside it was plain white, and he never thought of the print, nor of the sheet with its cut corner on his desk.
// At 23:58 he paged "DOWNSTAIRS" from his car, sat in it working up his nerve, and Denis let him up by the intercom at
// 00:04 (the concierge's book). The surgeon puts death between half past midnight and half past one; a dose like that
// stops the breath within half an hour.
// How the clues prove it. Who: the concierge's book lets up only two visitors after Alina left, Igor Lavrov (23:25 to
// 23:40, the "17 - I.L." who paged at 22:47) and Reshetnikov (00:04 to 00:36), and Denis was alive at 00:04 to answer
// the intercom; the pager's "44" at 23:58, "DOWNSTAIRS", and the imprint "44 - A.R." make Alina's Forty-Four the 00:04
// visitor (the player links them; Alina never names his bank); the heroin came in Yauza Bank paper. How: Denis was
// left-handed and would have put a needle into his right arm, but it is in his left; he had no old marks and fainted at
// needles; syringe and spoon carry no prints at all, not even his; the glasses hold only whisky; Reshetnikov's own
// words put Denis asleep on the sofa when he left. Why: the debt and the threat (Alina; the imprint "44 - A.R. - owes
// 6,000 - last day Wed 10.03 - then Gorin", which gives the lie to his "never owed him a kopeck"; the 21:15 page),
// while the freezer's cocaine and dollars were left untouched.
// False trails: an overdose (see how); Yevgeny "Sych" Sychov, who sells heroin at Kitay-gorod and threatened Denis for
// taking his bankers, but no stranger went up, nothing was taken, and the wrap is bank paper (in the end, Sych's boy
// picks out Reshetnikov as the man who bought from him); Igor Lavrov, a client who was there, but Denis was alive after
// he left; Alina, who quarrelled with Denis, but the book has her out at 22:30 and in at 08:05; the neighbours (42
// empty, 43 an old couple abed by ten). A drugged drink, or a heart stopped by whisky and cocaine: the laboratory finds
// only whisky in the two glasses, the cocaine clean and the heroin almost pure.
// What each hides: Alina, that she nearly carried the freezer's money and cocaine out before she rang; Reshetnikov,
// the visit, the debt, the heroin and the murder.

/// <summary>Case 11 of Moscow: a dealer to the city's bankers dies with a needle in his arm on the night a debt fell due.</summary>
public sealed class CocaineKiller : Case<CocaineKiller>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MEDIUM",
        intro: "The man who sold cocaine to half the bankers on Ostozhenka is found dead on his sofa with a syringe in his arm.",
        hints:
        [
            "The uniforms say overdose. Ask whether Denis could have put that needle where it is by himself.",
            "Denis did everything with his left hand and fainted at needles. Which arm would he have used, and whose prints should the syringe carry?",
            "A rival dealer would have emptied the freezer, and Denis folded his wraps from magazine pages. What was left, and what did the heroin come in?",
            "Igor Lavrov left at 23:40, and Denis answered the intercom at 00:04. Who came up then, and how long did he stay?",
            "Forty-Four signed his pages with his number. Put the pager's 23:58 message and the initials under the torn page beside the concierge's book.",
            "Forty-Four is the Yauza Bank man who came up at 00:04, owed six thousand dollars and left Denis asleep; the heroin came in his bank's rates sheet.",
        ],
        Question("Who killed Denis Yermakov?",
            "Yevgeny Sychov", "Igor Lavrov", Right("Anton Reshetnikov"), "Alina Voronova", "No one: it was an overdose"),
        Question("How did Denis die?",
            "He injected the heroin himself", Right("Heroin injected as he slept"), "Drugged in his glass of whisky",
            "Whisky and cocaine stopped his heart"),
        Question("Why was he killed?",
            "To take over his bankers", "To rob his cash and cocaine", Right("To bury a debt and a threat"),
            "Anger after a lovers' quarrel"));

    protected override void Write()
    {
        Opening(
            Page("Thursday, 11 March, 8:40 in the morning", """
                *Wet snow slides down the office window. Captain Sorokina does not sit down.*
                Captain Sorokina: A dealer in Molochny Lane, Denis Yermakov. He sold cocaine to half the bankers on Ostozhenka. His girl found him at ten past eight with the needle still in his arm.
                Captain Sorokina: The uniforms say overdose, and the street will be glad to agree. Before I sign that, I want you to look at him.
                """),
            Page("Molochny Lane", """
                *A new block of yellow brick, a concierge behind glass, a lift that smells of someone's perfume.*
                *Flat 41. Sergeant Kuznetsov waits by the sofa, where a young man lies on his back in a silk shirt, a syringe hanging from the crook of his left arm.*
                Sergeant Kuznetsov: Alina Voronova, the girlfriend, is in the kitchen. She has been sick twice. I have touched nothing; look at him first.
                Sergeant Kuznetsov: Of the other flats on this floor, 42 has stood empty since New Year, and in 43 an old couple were in bed by ten. The concierge is keeping his book for you downstairs.
                """));

        var flat = Search("Flat 41 on Molochny Lane");
        flat.Examine("The body on the sofa", """
            The police surgeon: dead between half past midnight and half past one. A dose like this stops the breath within half an hour. One fresh puncture, in the crook of the left arm; no old marks anywhere on him. An empty whisky bottle and two glasses by the sofa: he drank enough to sleep through anything. No sign of a struggle.
            """);
        flat.Examine("The syringe", """
            A cheap pharmacy syringe, the plunger pushed all the way home. The laboratory telephones back before noon: heroin in the barrel, nothing but whisky in the two glasses, and not one fingerprint on the syringe or the spoon, not even his. A man who injects himself does not wipe the syringe afterwards.
            """);
        flat.Examine("Two wraps on the glass table", """
            Beside them, a teaspoon blackened underneath and a lighter. One wrap is Denis's own: a fold of glossy magazine paper with a little cocaine left in it. The other held the heroin: a neat square, plain white outside, folded print side in. Opened out it reads "Yauza Bank. Treasury. Internal rates, 10.03.2004. Not for distribution." The laboratory: the cocaine clean and strong, the heroin almost pure.
            """);
        flat.Examine("Denis's client book", """
            A leather notebook in the desk, one page to each client by pager number: "17 - I.L.", "23 - M.P." and more. One page has been torn out close to the spine. Kuznetsov rubs a pencil over the page beneath it, and a line pressed through by a ballpoint comes up white: "44 - A.R. - owes 6,000 - last day Wed 10.03 - then Gorin."
            """);
        flat.Examine("The pager and the freezer", """
            The pager lies on the desk beside the book. Wednesday, 21:15: "NO MONEY TILL FRIDAY. DON'T RING HIM. 44." At 22:47: "NEED 2. CAN I COME AT 23:30? 17." At 23:58: "DOWNSTAIRS. LET'S SORT THIS OUT. 44." Nothing after that. In the freezer, inside a packet of pelmeni, untouched: forty grams of cocaine and a roll of dollars.
            """);
        flat.Examine("The concierge's book in the lobby", """
            A visitors' book behind the glass. Wednesday: 22:30, Voronova A., out. 23:25, Lavrov I., Polyanka Bank, to No. 41; out 23:40. 00:04, Reshetnikov A., Yauza Bank, pass shown, to No. 41, "Yermakov confirms by intercom"; out 00:36. Nobody else for No. 41 until 08:05, Voronova A., in. The concierge: that last one sat in a black car at the door for five minutes before he came in.
            """);

        var alina = Talk("Alina Voronova, Denis's girlfriend", after: flat);
        alina.Ask("You found him this morning?", """
            Alina: At ten past eight. I had slept at my sister's on Taganka; we had a row last night and I left at half past ten. He was on the sofa, cold, with that thing in his arm.
            *She looks at the floor.*
            Alina: First I looked in the freezer. His money and his powder were all there. I stood with the bag in my hands and thought of walking out with it. Then I put it back and rang you.
            """);
        alina.Ask("Did Denis use heroin?", """
            Alina: Never. He sold cocaine to bankers, nothing else; brown was for courtyards, he said. And needles... he fainted in January when the clinic took blood.
            Alina: He could not even watch. And he was left-handed in everything: he wrote, ate and counted money with his left hand.
            """);
        alina.Deduce(
            blank: "Alone with a syringe, a left-handed man would put the needle into his _____ arm.",
            accepts: Accept.Words("right"),
            hint: "Which hand holds the syringe, and which arm does that hand reach?",
            then: "Then who put the needle where it is?",
            answer: """
                *Alina stares at you, then at the door of the sitting room.*
                Alina: Not Denis. He could not even watch a nurse do it. He would never have done it to himself, and never with that hand.
                """);
        alina.Ask("Who would want him dead?", """
            Alina: Sych. Yevgeny Sychov. He sells brown to the kids at Kitay-gorod and wanted Denis's bankers for himself. In February he told Denis he would have him in a box by spring.
            Alina: Everyone will say it was Sych's heroin. Maybe it was; anyone with dollars can buy a gram from his boys under the arches.
            """);
        alina.Ask("Did anyone owe him money?", """
            Alina: One big client. Denis called him Forty-Four, from the number he signed his pager messages with. I never knew his name, only that he was a big man at one of the banks, married to his chairman's daughter. Denis would not say how much; more than my car.
            Alina: Denis gave him until Wednesday. If not, on Thursday morning he would ring the man's father-in-law.
            """);
        var fortyFour = alina.Deduce(
            blank: "In the concierge's book, the man Denis called Forty-Four is _____ (surname).",
            accepts: Accept.Words("Reshetnikov", "Anton"),
            hint: "Forty-Four signs his pages. Find his last page to Denis, and the initials beside his number under the torn page; then read the concierge's book.",
            then: "I know who Forty-Four is.",
            answer: """
                *She says the name over to herself.*
                Alina: Reshetnikov. Denis never told me it. So he came, after all, while I sat at my sister's being angry with Denis.
                """);

        var reshetnikov = Talk("Anton Reshetnikov, deputy chairman of Yauza Bank", after: fortyFour);
        reshetnikov.Ask("You went up to flat 41 at four minutes past midnight.", """
            *A grey suit, a grey tie, a wedding ring he keeps turning. His office looks down on the river.*
            Reshetnikov: At home on Vorobyovy Gory, asleep by eleven.
            *You read him the concierge's book. He stops turning the ring.*
            Reshetnikov: Very well. I bought from him; half my floor does, and I paid on the spot. I never owed him a kopeck. He had drunk a whole bottle, and when I left he was asleep on the sofa, snoring. Alive.
            """);
        reshetnikov.Deduce(
            blank: "The line pressed onto the page beneath the torn one has Forty-Four owing Denis _____ thousand dollars.",
            accepts: Accept.Range(6, 6),
            hint: "Kuznetsov's pencil brought the figure up in Denis's client book.",
            then: "Your page was torn out. The page beneath it kept the line.",
            answer: """
                *He looks at the pencil rubbing for a long time.*
                Reshetnikov: Six thousand. I earn that in a week, but every kopeck I have goes through accounts my wife's father reads. I asked him for Friday. He laughed and said Semyon Gorin would hear it from him on Thursday morning. So I went to talk to him.
                """);
        reshetnikov.Ask("The heroin came wrapped in your bank's rates sheet.", """
            *Wednesday's rates sheet still lies face down on his desk, one corner cut away in a neat square. He puts his hand over it, too late.*
            Reshetnikov: Every desk on my floor gets that sheet.
            Reshetnikov: I will say nothing more without a lawyer. My father-in-law will send one.
            """);

        Ending(
            Page("Friday, Petrovka", """
                *The wet snow has turned to rain.*
                Reshetnikov's rates sheet of 10 March, taken from his desk, is missing a square in one corner; the wrap from flat 41 fits it cut for cut, and his thumbprint is on the cover of Denis's client book. One of Sych's boys at Kitay-gorod picks him out of six photographs: a gram of heroin and a syringe, at ten on Wednesday night, paid in dollars.
                Reshetnikov is charged with the murder of Denis Yermakov. His father-in-law's lawyer asks for bail and does not get it.
                """),
            Page("Monday morning", """
                Yauza Bank announces that its deputy chairman has resigned "for family reasons". Semyon Gorin is photographed on its steps, shaking hands.
                Sergeant Kuznetsov: Sych's boys are standing outside the bankers' bars already. Somebody always takes the pager.
                Captain Sorokina: Then we will read that one too.
                """));
    }
}
