using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Lev Markin killed his partner Arkady Belov in the pharmacy's back room on Monday at about 9:40 in the
// evening, with the brass mortar from the shelf. Belov had found that Markin was stealing from the till (the ledger)
// and gave him until Monday to repay or face the police (the ledger's note, the half-burnt note in Markin's stove);
// with Belov dead, Markin alone could sell the building for twelve million (the developer's letter) and clear his
// debts (the bank's notice). Snow fell from nine until about ten, then the night froze hard. Markin came by
// appointment ("21:30 - L."), while the snow was falling: his notched boot prints at the back door are lightly dusted
// over, so they were made after nine and before ten; the clock knocked down by the flung chair stopped at 9:40. He
// drank a cognac with his victim, and claimed an alibi at home watching a hockey match that the evening paper says
// was postponed. The stain on his coat cuff is Belov's blood group. False trails: Nina left at 8:30 with Belov alive;
// Dmitri, Belov's nephew and heir, was on the train to St Petersburg; the drawn bolt looks like a burglar, but the
// wallet was left full; Markin's old grudge ("treated me like his apprentice") is real, but the money is why.

/// <summary>Case 1 of Moscow: a pharmacist dead behind his own counter, and a partner who wanted out.</summary>
public sealed class Animosity : Case<Animosity>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "EASY",
        intro: "A pharmacist lies dead behind his own counter. Everyone on the street knew who hated him.",
        hints:
        [
            "The snow fell from nine until about ten. What do the prints at the back door say about when the visitor came?",
            "Belov's appointment book names a visitor for half past nine by one letter. Who among the keyholders fits it?",
            "Compare the prints at the back door with the boots in Markin's hall, then check his hockey alibi against the newspaper.",
        ],
        Question("Who killed Arkady Belov?",
            Right("Lev Markin"), "Nina Orlova", "Dmitri Belov", "A burglar"),
        Question("What was he killed with?",
            "The wall clock", Right("The brass mortar"), "A cognac bottle", "A kitchen knife"),
        Question("When did the killer come to the pharmacy?",
            "Before half past eight in the evening", Right("Between nine and ten in the evening"),
            "Between ten o'clock and midnight", "Early on Tuesday morning"),
        Question("Why was he killed?",
            "Robbery: a burglar disturbed at work", Right("Money: the thefts and the blocked sale"),
            "Inheritance: what the nephew stood to gain", "Pride: twenty years of old insults"));

    protected override void Write()
    {
        Opening(
            Page("Tuesday, 7:35 in the morning", """
                *The telephone drags you out of a short sleep. Outside, last night's thin snow lies frozen hard on the roofs.*
                Captain Sorokina: A pharmacist on Pyatnitskaya Street. Arkady Belov. His cleaner found him in the back room at ten past seven.
                Captain Sorokina: The neighbours say he had enemies. Small ones, the kind everybody has. Find out which one was big enough to kill him.
                """),
            Page("Pyatnitskaya Street", """
                *Sergeant Kuznetsov holds the door for you. Behind the counter: jars of herbs, cough syrup, the smell of camphor.*
                Sergeant Kuznetsov: The cleaner is waiting in the shop. Nina Orlova. She has not stopped shaking since she called us.
                Sergeant Kuznetsov: I would start with her, then the back room. Nobody has touched anything in there.
                """));

        var nina = Talk("Nina Orlova, the cleaner");
        nina.Ask("You found him this morning?", """
            Nina: At ten past seven. I let myself in by the front, like every day. The lights in the back room were still on.
            *She twists her apron in both hands.*
            Nina: He was on the floor by the desk. There was so much blood on the tiles.
            """);
        nina.Ask("When did you last see him alive?", """
            Nina: Yesterday, half past eight in the evening, when I finished. He was at his desk doing the accounts. He said he was expecting someone and told me to go home.
            """);
        nina.Ask("Did he say who he was expecting?", """
            Nina: No. But he was nervous. He took two glasses and the good cognac out before I left, and Mr Belov never drank on a weekday.
            """);
        nina.Ask("Was the weather bad when you left?", """
            Nina: Cold, but clear. The snow started at nine, just as I got home; I watched it from my kitchen window. It stopped before ten, and then the night froze hard.
            """);
        nina.Ask("Who had reason to hurt him?", """
            Nina: Half the street heard him and Mr Markin shouting on Saturday. Mr Markin wants to sell the building; Mr Belov would sooner die.
            *She covers her mouth.*
            Nina: I did not mean it like that.
            """);
        nina.Ask("Who else has keys to the pharmacy?", """
            Nina: Me, Mr Markin, and Dmitri Belov, Mr Belov's nephew. Mr Belov has no other family, so Dmitri will have everything one day. He took the night train to Petersburg on Sunday and rang me from there on Monday evening. The back door has no key at all, only a bolt on the inside.
            """);

        var backRoom = Search("The back room of the pharmacy", after: nina);
        backRoom.Examine("The body", """
            Arkady Belov, sixty-one. One heavy blow to the back of the head, struck from behind as he rose from the desk: he fell forward across it, and his chair was flung back against the wall. No defence wounds. His wallet is still in his jacket, eleven thousand roubles in it.
            """);
        backRoom.Examine("A brass mortar on the floor", """
            The pharmacy's old brass mortar, usually on the shelf above the desk. Blood and hair on its base, but the handle has been wiped clean. Whoever used it knew where it stood.
            """);
        backRoom.Examine("Belov's appointment book", """
            Open on the desk. The last entry, in Belov's neat hand: "Monday 21:30 - L."
            Beside it, two glasses of Ararat cognac, both half drunk. Belov was drinking with someone he knew.
            """);
        backRoom.Examine("The wall clock", """
            It hung on the wall behind Belov's chair. Now it lies face down on the tiles beside the overturned chair, its glass broken: the chair struck the wall hard and knocked the clock off its nail. It stopped at 9:40.
            """);
        backRoom.Examine("The ledger beside the till roll", """
            Belov's private ledger, open at its last page. Someone has been taking money from the till for months, and Belov was keeping count.
            """,
            plays: Document(
                Page("Belov's ledger: the last page", """
                    *Small, careful handwriting, the figures in red.*
                    3 October: till short 40,000 roubles. L. says it was a mistake.
                    17 October: short 65,000. L. again.
                    2 November: short 110,000.
                    20 November: short 125,000. In all, 340,000 roubles.
                    """),
                Page("A note at the foot of the page", """
                    "Spoke to Lev on Saturday. I have given him until Monday to put it all back. If he does not, I go to the police on Tuesday, partner or no partner."
                    *Underneath, underlined twice:*
                    "Twenty years."
                    """)));
        var backDoor = backRoom.Examine("The back door", """
            The bolt is drawn back. Outside, one set of boot prints comes up to the door and goes away again, softened by a thin dusting of later snow; the left heel shows a V-shaped notch. They were made after the snow began at nine, and snowed on before it stopped at ten.
            """);

        var markin = Talk("Lev Markin, the partner", after: backDoor);
        markin.Ask("When did you last see Arkady?", """
            Markin: Saturday. We argued; I will not pretend we did not. Twenty years in business, and he still treated me like his apprentice.
            """);
        markin.Ask("What did you argue about?", """
            Markin: A developer has offered twelve million for the building. Arkady would not hear of it, and without both our signatures nothing can be sold.
            """);
        markin.Ask("Where were you last night?", """
            Markin: At home. I watched the hockey, Spartak against CSKA, and went to bed after the third period. Alone, if you must know.
            """);
        markin.Deduce(
            blank: "Belov's book gives his half-past-nine visitor only as \"L.\": that visitor was _____ (first name or surname).",
            accepts: Accept.Words("Lev", "Markin"),
            hint: "Go through the people who hold keys to the pharmacy. Only one of them has a name that begins with L.",
            then: "Tell me about half past nine on Monday.",
            answer: """
                *Markin's hand stops halfway to his cigarettes.*
                Markin: He asked me to come, yes. About money. I thought about it... and I stayed at home. I never went.
                """);
        markin.Ask("Do you own boots with a notched heel?", """
            Markin: What kind of question is that? I have one pair of winter boots, like every man in Moscow.
            *His eyes go to the hall, and back.*
            Markin: Look if you like. I have nothing to hide.
            """);
        markin.Ask("Did Arkady know about the money missing from the till?", """
            Markin: What money? I borrowed against my share, that is all, and I meant to pay it back from the sale.
            *He stands and throws a ring of keys on the table.*
            Markin: My flat. Search it. Then leave me alone.
            """);

        var flat = Search("Markin's flat", after: markin);
        flat.Examine("Winter boots in the hall", """
            Black leather boots, the toes still stained white with street salt. The left heel has a V-shaped notch cut into it, exactly like the prints at the pharmacy's back door.
            """);
        flat.Examine("A letter on the kitchen table", """
            A letter from Neva Estates, the developer, addressed to Markin alone.
            """,
            plays: Document(
                Page("Neva Estates, to Mr L. Markin", """
                    Dear Mr Markin,
                    Further to our meeting, our offer of twelve million roubles for the building at 14 Pyatnitskaya Street stands.
                    As you explained, your partnership agreement gives the surviving partner the sole right to sell, should either partner die. We understand that Mr Belov remains opposed to any sale.
                    We would be glad to complete as soon as you are in a position to sign.
                    A. Fedorov, Director.
                    """)));
        flat.Examine("Yesterday's evening paper", """
            Monday's paper, folded open at the sports page: "Tonight's match, Spartak against CSKA, is postponed: the rink's ice plant failed this morning." There was no hockey to watch last night.
            """);
        flat.Examine("A grey coat on the hook", """
            A grey wool coat. On the right cuff, a dark brown stain that someone has tried to scrub out with soap. The laboratory telephones back within the hour: human blood, group B, the same group as Belov's.
            """);
        flat.Examine("A notice from the bank", """
            Moskva Credit Bank, final notice: 2.1 million roubles overdue, the flat pledged as security, payment due by the end of the month.
            """);
        flat.Examine("Ashes in the stove", """
            A scrap of paper the fire did not finish. In Belov's hand: "...all of it by Monday, Lev, or on Tuesday I go to the police. Partner or no partner."
            """);
    }
}
