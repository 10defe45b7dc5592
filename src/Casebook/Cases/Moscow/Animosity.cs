using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Lev Markin killed his partner Arkady Belov in the pharmacy's back room on Monday at about 9:40 in the
// evening, with the brass mortar from the shelf. Belov had found that Markin was stealing from the till (the ledger)
// and gave him until Monday to repay or face the police (the ledger's note, the half-burnt note in Markin's stove);
// with Belov dead, Markin alone could sell the building for twelve million (the developer's letter) and clear his
// debts (the bank's notice). Markin came by appointment ("21:30 - L."), after the snow began at nine (his notched
// boot prints at the back door), drank a cognac with his victim, and claimed an alibi at home watching a hockey match
// that was postponed. Nina left at 8:30 with Belov alive; Dmitri was on the train to St Petersburg; nothing was taken.

/// <summary>Case 1 of Moscow: a pharmacist dead behind his own counter, and a partner who wanted out.</summary>
public sealed class Animosity : Case<Animosity>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "EASY",
        intro: "A pharmacist lies dead behind his own counter. Everyone on the street knew who hated him.",
        hints:
        [
            "The snow began at nine. What does the back door tell you about when the visitor came?",
            "Belov's appointment book names a visitor for half past nine by one letter. Who in his life has that initial?",
            "Compare the prints at the back door with the boots in Markin's hall, then check his hockey alibi against the newspaper.",
        ],
        Question("Who killed Arkady Belov?",
            Right("Lev Markin"), "Nina Orlova", "Dmitri Belov", "A burglar"),
        Question("What was he killed with?",
            "The wall clock", Right("The brass mortar"), "A cognac bottle", "A kitchen knife"),
        Question("When did the killer come to the pharmacy?",
            "Before half past eight in the evening", Right("Between nine and ten in the evening"), "After midnight",
            "Early on Tuesday morning"),
        Question("Why was he killed?",
            "A robbery that went wrong", Right("Money: the stolen till money and the sale Belov blocked"), "Jealousy over Nina",
            "An old insult between friends"));

    protected override void Write()
    {
        Opening(
            Page("Tuesday, 7:35 in the morning", """
                *The telephone drags you out of a short sleep. Outside, fresh snow has buried the city overnight*
                Captain Sorokina: A pharmacist on Pyatnitskaya Street. Arkady Belov. His cleaner found him in the back room half an hour ago.
                Captain Sorokina: The neighbours say he had enemies. Small ones, the kind everybody has. Find out which one was big enough to kill him.
                """),
            Page("Pyatnitskaya Street", """
                *A sergeant holds the door for you. Behind the counter: jars of herbs, cough syrup, the smell of camphor*
                Sergeant Kuznetsov: The cleaner is waiting in the shop. Nina Orlova. She has not stopped shaking since she called us.
                Start with her. Then the room.
                """));

        var nina = Talk("Nina Orlova, the cleaner");
        nina.Ask("You found him this morning?", """
            Nina: At ten past seven. I let myself in by the front, like every day. The lights in the back room were still on.
            *She twists her apron in both hands*
            Nina: He was on the floor by the desk. There was so much blood on the tiles.
            """);
        nina.Ask("When did you last see him alive?", """
            Nina: Yesterday, half past eight in the evening, when I finished. He was at his desk doing the accounts. He said he was expecting someone and told me to go home.
            """);
        nina.Ask("Did he say who he was expecting?", """
            Nina: No. But he was nervous. He took two glasses and the good cognac out before I left, and Mr Belov never drank on a weekday.
            """);
        nina.Ask("Was the weather bad when you left?", """
            Nina: Cold, but clear. The snow only started at nine. I heard it on the radio at home: they said it would snow all night.
            """);
        nina.Ask("Who had reason to hurt him?", """
            Nina: Half the street heard him and Mr Markin shouting on Saturday. Mr Markin wants to sell the building; Mr Belov would sooner die.
            *She covers her mouth*
            Nina: I did not mean it like that.
            """);
        nina.Ask("Who else has keys to the pharmacy?", """
            Nina: Me, Mr Markin, and his nephew Dmitri. Dmitri went to Petersburg on Sunday; he sent me a photo from the train. The back door has no key at all, only a bolt on the inside.
            """);

        var backRoom = Search("The back room of the pharmacy", after: nina);
        backRoom.Examine("The body", """
            Arkady Belov, sixty-one. One heavy blow to the back of the head, struck while he sat: the chair lies tipped behind him. No defence wounds. His wallet is still in his jacket, eleven thousand roubles in it.
            """);
        backRoom.Examine("A brass mortar on the floor", """
            The pharmacy's old brass mortar, usually on the shelf above the desk. Blood and hair on its base, but the handle has been wiped clean. Whoever used it knew where it stood.
            """);
        backRoom.Examine("Belov's appointment book", """
            Open on the desk. The last entry, in Belov's neat hand: "Monday 21:30 - L."
            Beside it, two glasses of Ararat cognac, both half drunk. Belov was drinking with someone he knew.
            """);
        backRoom.Examine("The wall clock", """
            Face down under the desk, its glass broken. It was knocked off its nail when the chair went over, and it stopped at 9:40.
            """);
        backRoom.Examine("The ledger beside the till roll", """
            Belov's private ledger, open at its last page. Someone has been taking money from the till for months, and Belov knew who.
            """,
            plays: Document(
                Page("Belov's ledger: the last page", """
                    *Small, careful handwriting, the figures in red*
                    3 October: till short 40,000 roubles. L. says it was a mistake.
                    17 October: short 65,000. L. again.
                    2 November: short 110,000.
                    20 November: short 125,000. In all, 340,000 roubles.
                    """),
                Page("A note at the foot of the page", """
                    "Spoke to Lev on Saturday. I have given him until Monday to put it all back. If he does not, I go to the police on Tuesday, partner or no partner."
                    *Underneath, underlined twice*
                    "Twenty years."
                    """)));
        var backDoor = backRoom.Examine("The back door", """
            The bolt is drawn back. Outside, in last night's snow, one set of boot prints comes up to the door and goes away again. The left heel has a V-shaped notch cut into it. The snow began at nine: the visitor came after that.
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
            blank: "Belov's appointment book says \"Monday 21:30 - L.\" The one person in his life whose first name begins with L is _____.",
            accepts: Accept.Words("Lev", "Markin"),
            hint: "The man you are questioning is Belov's partner. His first name will do.",
            then: "Your initial is in his book for half past nine.",
            answer: """
                *Markin's hand stops halfway to his cigarettes*
                Markin: He asked me to come, yes. About money. I thought about it... and I stayed at home. I never went.
                """);
        markin.Ask("Do you own boots with a notched heel?", """
            Markin: What kind of question is that? I have one pair of winter boots, like every man in Moscow.
            *His eyes go to the hall, and back*
            Markin: Look if you like. I have nothing to hide.
            """);
        markin.Ask("Did Arkady know about the money missing from the till?", """
            Markin: What money? I borrowed against my share, that is all, and I meant to pay it back from the sale.
            *He stands and throws a ring of keys on the table*
            Markin: My flat. Search it. Then leave me alone.
            """);

        var flat = Search("Markin's flat", after: markin);
        flat.Examine("Winter boots in the hall", """
            Black leather boots, still damp at the seams. The left heel has a V-shaped notch cut into it, exactly like the prints at the pharmacy's back door.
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
                    A. Fedorov, Director
                    """)));
        flat.Examine("Yesterday's evening paper", """
            Folded open at the sports page: "Spartak against CSKA postponed. The storm closes the roads to the rink." There was no hockey to watch last night.
            """);
        flat.Examine("A grey coat on the hook", """
            A grey wool coat. On the right cuff, a dark brown stain that someone has tried to scrub out with soap. It is going to the laboratory.
            """);
        flat.Examine("A notice from the bank", """
            Moskva Credit Bank, final notice: 2.1 million roubles overdue, the flat pledged as security, payment due by the end of the month.
            """);
        flat.Examine("Ashes in the stove", """
            A scrap of paper the fire did not finish. In Belov's hand: "...all of it by Monday, Lev, or on Tuesday I go to the police. Partner or no partner."
            """);
    }
}
