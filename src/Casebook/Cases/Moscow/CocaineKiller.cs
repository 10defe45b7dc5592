using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Anton Reshetnikov, deputy chairman of Yauza Bank, killed the cocaine dealer Denis Yermakov in Denis's flat
// (No. 41, a new block on Molochny Lane) on the night of Wednesday 10 to Thursday 11 March 2004, between 00:04 and
// 00:36, by injecting a heavy dose of almost pure heroin into the crook of Denis's left arm while Denis lay asleep on
// the sofa, drunk on most of a bottle of whisky. Then he wiped the syringe, left it hanging in the arm and the heroin
// wrap on the table, and tore his own page out of Denis's client book, so that it would read as an overdose.
// Why: over the winter Reshetnikov ran up 6,000 dollars of cocaine for his parties. Denis gave him until Wednesday the
// 10th to pay, or on Thursday morning he would ring Reshetnikov's father-in-law, Semyon Gorin, the bank's chairman
// (Alina's account; the imprint on the page under the torn one). At 21:15 Reshetnikov paged "NO MONEY TILL FRIDAY";
// at about ten he bought a gram of heroin and a syringe from one of Sych's boys at Kitay-gorod, wrapped in a square he
// cut from his bank's internal rates sheet of 10 March; at 23:58 he paged "DOWNSTAIRS" and Denis let him up by the
// intercom at 00:04 (the concierge's book). The surgeon puts death between half past midnight and half past one; a dose
// like that stops the breath within half an hour.
// How the clues prove it. Who: the concierge's book lets up only two visitors after Alina left, Igor Lavrov (23:25 to
// 23:40) and Reshetnikov (00:04 to 00:36), and Denis was alive at 00:04 to answer the intercom; the pager's "44" and
// Alina's "Forty-Four, the Yauza man" make the debtor the 00:04 visitor; the heroin came in Yauza Bank paper. How:
// Denis was left-handed and would have put a needle into his right arm, but it is in his left; he had no old marks and
// fainted at needles; the syringe carries no prints at all, not even his; Reshetnikov's own words put Denis asleep on
// the sofa when he left. Why: the debt and the threat (Alina; the imprint "44 - A.R. - 6,000 - Wed 10.03 - then Gorin";
// the 21:15 page), while the freezer's cocaine and dollars were left untouched.
// False trails: an overdose (see how); Yevgeny "Sych" Sychov, who sells heroin at Kitay-gorod and threatened Denis for
// taking his bankers, but no stranger went up, nothing was taken, and the wrap is bank paper (in the end, Sych's boy
// picks out Reshetnikov as the man who bought from him); Igor Lavrov, a client who was there, but Denis was alive after
// he left; Alina, who quarrelled with Denis, but the book has her out at 22:30 and in at 08:05. Cocaine cut with poison
// or a heart stopped by whisky and cocaine: the laboratory finds the cocaine clean and the heroin almost pure.
// What each hides: Alina, that she looked in the freezer before she rang the police; Reshetnikov, the visit, the debt,
// the heroin and the murder.

/// <summary>Case 11 of Moscow: a dealer to the city's bankers dies with a needle in his arm, and he never used needles.</summary>
public sealed class CocaineKiller : Case<CocaineKiller>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MEDIUM",
        intro: "The man who sold cocaine to half the bankers on Ostozhenka is dead with a needle in his arm. He never used needles.",
        hints:
        [
            "The uniforms say overdose. Ask whether Denis could have put that needle where it is by himself.",
            "Denis did everything with his left hand and fainted at needles. Which arm would he have used, and whose prints should the syringe carry?",
            "A rival dealer would have emptied the freezer. What was still in it, and who does the concierge's book let up after Alina left?",
            "Igor Lavrov left at 23:40, and Denis answered the intercom at 00:04. Who came up then, and how long did he stay?",
            "Alina knew the debtor only as Forty-Four. Read the pager, then the page under the one torn from the client book.",
            "Forty-Four is the Yauza Bank man who came up at 00:04 owing six thousand dollars, and the heroin came wrapped in his bank's rates sheet.",
        ],
        Question("Who killed Denis Yermakov?",
            "Yevgeny Sychov", "Igor Lavrov", Right("Anton Reshetnikov"), "Alina Voronova", "No one: it was an overdose"),
        Question("How did Denis die?",
            "He injected the heroin himself", Right("Heroin injected as he slept"), "Cocaine cut with rat poison",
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
                Sergeant Kuznetsov: Alina Voronova, the girlfriend, is in the kitchen. She has been sick twice. I have touched nothing, and the concierge is keeping his book for you downstairs.
                """));

        var alina = Talk("Alina Voronova, Denis's girlfriend");
        alina.Ask("You found him this morning?", """
            Alina: At ten past eight. I had slept at my sister's on Taganka; we had a row last night and I left at half past ten. He was on the sofa, cold, with that thing in his arm.
            *She looks at the floor.*
            Alina: First I looked in the freezer. His money and his powder were still there, all of it. Then I rang you.
            """);
        alina.Ask("Did Denis use heroin?", """
            Alina: Never. He sold cocaine to bankers, nothing else; brown was for courtyards, he said. And needles... he fainted in January when the clinic took blood.
            Alina: He could not even watch. And he was left-handed in everything: he wrote, ate and counted money with his left hand.
            """);
        alina.Ask("Who would want him dead?", """
            Alina: Sych. Yevgeny Sychov. He sells brown to the kids at Kitay-gorod and wanted Denis's bankers for himself. In February he told Denis he would have him in a box by spring.
            Alina: Everyone will say it was Sych's heroin. Maybe it was.
            """);
        alina.Ask("Did anyone owe him money?", """
            Alina: One big client. Denis called him Forty-Four, from the number he signed his pager messages with; I never knew his name, only that he was a big man at Yauza Bank. Six thousand dollars for a winter of parties.
            Alina: Denis gave him until Wednesday. If not, on Thursday morning he would ring the man's father-in-law, the chairman.
            """);
        alina.Deduce(
            blank: "Denis was left-handed. Alone with a syringe, he would have put the needle into his _____ arm.",
            accepts: Accept.Words("right"),
            hint: "Which hand holds the syringe, and which arm does that hand reach?",
            then: "The needle is in his left arm.",
            answer: """
                *Alina stares at you, then at the door of the sitting room.*
                Alina: Then somebody else put it there. Denis could not even watch a nurse do it. He would never have done it to himself, and never with that hand.
                """);

        var flat = Search("Flat 41 on Molochny Lane", after: alina);
        flat.Examine("The body on the sofa", """
            The police surgeon: dead between half past midnight and half past one. A dose like this stops the breath within half an hour. One fresh puncture, in the crook of the left arm; no old marks anywhere on him. An empty whisky bottle by the sofa: he drank enough to sleep through anything. No sign of a struggle, nor of a pillow over his face.
            """);
        flat.Examine("The syringe", """
            A cheap pharmacy syringe, the plunger pushed all the way home. The laboratory telephones back before noon: heroin in the barrel, and not one fingerprint on the syringe, not even his. A man who injects himself does not wipe the syringe afterwards.
            """);
        flat.Examine("Two wraps on the glass table", """
            One is Denis's own: a fold of glossy magazine paper with a little cocaine left in it. The other held the heroin: a neat square cut from a printed sheet, "Yauza Bank. Treasury. Internal rates, 10.03.2004. Not for distribution." The laboratory: the cocaine clean and strong, the heroin almost pure.
            """);
        flat.Examine("Denis's client book", """
            A leather notebook in the desk, one page to each client by pager number: "17 - I.L.", "23 - M.P." and more. One page has been torn out close to the spine. Kuznetsov rubs a pencil over the page beneath it, and a line pressed through by a ballpoint comes up white: "44 - A.R. - owes 6,000 - last day Wed 10.03 - then Gorin."
            """);
        flat.Examine("Denis's pager", """
            It lies on the desk beside the book. Wednesday, 21:15: "NO MONEY TILL FRIDAY. DON'T RING HIM. 44." At 22:47: "NEED 2. CAN I COME AT 23:30? 17." At 23:58: "DOWNSTAIRS. LET'S SORT THIS OUT. 44." Nothing after that.
            """);
        flat.Examine("The concierge's book in the lobby", """
            A visitors' book with "Bastion" printed on its cover. Wednesday: 22:30, Voronova A., out. 23:25, Lavrov I., Polyanka Bank, to No. 41; out 23:40. 00:04, Reshetnikov A., Yauza Bank, pass shown, to No. 41, "Yermakov confirms by intercom"; out 00:36. Nobody else for No. 41 until 08:05, Voronova A., in.
            """);

        var reshetnikov = Talk("Anton Reshetnikov, deputy chairman of Yauza Bank", after: flat);
        reshetnikov.Ask("Where were you on Wednesday night?", """
            *A grey suit, a grey tie, a wedding ring he keeps turning. His office looks down on the river.*
            Reshetnikov: At home on Vorobyovy Gory, with my wife. I was asleep by eleven. I am sorry, whom did you say had died?
            """);
        reshetnikov.Deduce(
            blank: "Forty-Four paged from downstairs at 23:58. In the concierge's book he is _____ (surname).",
            accepts: Accept.Words("Reshetnikov", "Anton"),
            hint: "Read the concierge's book at four minutes past midnight, and see which bank the visitor showed a pass from.",
            then: "You went up to flat 41 at four minutes past midnight.",
            answer: """
                *He stops turning the ring.*
                Reshetnikov: Very well. I bought from him; half my floor does. I stayed half an hour. He had drunk a whole bottle and was talking nonsense, and when I left he was asleep on the sofa, snoring. Alive.
                """);
        reshetnikov.Deduce(
            blank: "The line under the torn page gave Forty-Four until Wednesday to pay Denis _____ dollars.",
            accepts: Accept.Range(6000, 6000),
            hint: "Kuznetsov's pencil brought the figure up on the page beneath the torn one.",
            then: "He gave you until Wednesday to pay him.",
            answer: """
                Reshetnikov: Six thousand dollars. I earn that in a week, but every kopeck I have goes through accounts my wife's father reads.
                Reshetnikov: I asked him for Friday. He laughed and said Semyon Gorin would hear it from him on Thursday morning. So I went to talk to him.
                """);
        reshetnikov.Ask("The heroin came wrapped in your bank's rates sheet.", """
            *Wednesday's rates sheet still lies on his desk, one corner cut away in a neat square. He puts his hand over it, too late.*
            Reshetnikov: Every desk on my floor gets that sheet.
            Reshetnikov: I will say nothing more without a lawyer. My father-in-law will send one.
            """);

        Ending(
            Page("Friday, Petrovka", """
                *The wet snow has turned to rain.*
                Reshetnikov's rates sheet of 10 March, taken from his desk, is missing a square in one corner; the wrap from flat 41 fits it cut for cut. One of Sych's boys at Kitay-gorod picks him out of six photographs: a gram of heroin and a syringe, at ten on Wednesday night, paid in dollars.
                Reshetnikov is charged with the murder of Denis Yermakov. His father-in-law's lawyer asks for bail and does not get it.
                """),
            Page("Monday morning", """
                Yauza Bank announces that its deputy chairman has resigned "for family reasons". Semyon Gorin is photographed on its steps, shaking hands.
                Sergeant Kuznetsov: Sych's boys are standing outside the bankers' bars already. Somebody always takes the pager.
                Captain Sorokina: Then we will read that one too.
                """));
    }
}
