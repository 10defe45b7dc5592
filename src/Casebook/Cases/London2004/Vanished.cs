using Casebook.Cases.Writing;

namespace Casebook.Cases.London2004;

// Solution: Rupert Kinsella, 52, senior partner of Kinsella Marchbank Ltd, shipping agents at Limehouse Basin, killed
// his partner Julian Marchbank, 47, in their office on Friday 15 October 2004 between 21:04 and 22:49, strangling him
// with the cord of the blind behind Julian's desk, and sank him in the basin from the goods door on the quay.
// Why: the agency issues the through papers for Baltic Line Forwarding's boxes from Hamburg on to Hong Kong (they come
// from St Petersburg on the feeder Koralle); the freight is paid in Hong Kong by Pak Hok Holdings, whose advices bear a
// white crane seal, and Kinsella wears the same crane on his signet ring. Julian saw that the consignee paid more in
// freight than the "machine parts" were worth, wrote to HM Customs & Excise, and was to meet an investigator at Custom
// House on Monday 18 October at ten (the letter in his jacket); on Friday at 17:40 he faxed them six pages from the office
// (the fax journal), where Kinsella read the journal before he left at 18:33.
// How and when: Julian left at 18:31; at 20:41 Kinsella rang his mobile (two minutes); at 20:50 Julian rang his wife from
// the car: he had to go back to the office at nine, "somebody wants a word about Monday". His fob let him in at 21:04.
// Kinsella came in by the goods door with his key (the door logs nothing), strangled him (Julian's glasses, one arm
// snapped, behind the filing cabinet; the blind behind his desk on a new white cord, the others grey), and put him into
// the basin through the goods door. Julian's mobile went dead at 21:52 on the Limehouse mast. At 22:49 Kinsella went out
// with Julian's fob and at 22:51 drove Julian's Saab through the barrier. The Saab never came into bay 41 at Burrell's
// Wharf; at 23:34 a tall man in a cap let himself in with the flat's fob, packed a suitcase, took the passport, left a
// note in capitals on an agency compliments slip, rang the flat's own number from his mobile at 23:50 to leave a worried
// message "from home" (the Millwall mast on the Isle of Dogs, not Blackheath), and went out at 23:58. On Saturday at 06:58
// he drew 500 pounds (the number was on a slip behind Julian's licence) with Julian's card at Waterloo (the camera: his head at the machine's 185 cm hood; Julian was 170),
// bought a ticket in Julian's name for the 08:12 to Paris at 07:05, never used, and left the Saab on Lower Marsh (a
// parking ticket at 07:40). He threw the fob and the card into the basin under the goods door, where the divers found them with the body and the suitcase.
// What each hides: Kinsella lies about his evening, the 20:41 call, the 23:50 call and the money, and never confesses.
// Harriet Marchbank, the estranged wife, hides that she had asked Julian for a divorce (she gains 250,000 pounds of life
// insurance only if he is found dead), but was at her sister's in Brighton all night and rang the flat at 22:15.
// False trails: he fled (the note, the passport, the suitcase, the Waterloo cash, the Eurostar ticket), ruled out by the
// insulin pens left in the fridge and the office drawer (a type 1 diabetic who runs takes them), the note in capitals from
// a man who wrote copperplate, the man at the cash machine too tall, the seat never taken; Bastion's two men (Harriet saw
// them at the office), who flew home on Thursday 14th at 17:30 (Sorokina); he stole from the client account (Kinsella),
// ruled out by the bank: the account is whole; Harriet (the insurance), in Brighton, 5 ft 4.
// Verdict: what became of him (insulin; the glasses and the new cord; the phone dead since 21:52 and never on
// again); who (the 20:41 call and "somebody wants a word about Monday"; the 23:50 call on the Millwall mast after the
// tall man went up at 23:34; the camera's height; the compliments slip; the lie about the money); where (the phone's last
// mast at Limehouse; the Saab never came home; the glasses and the cord in the office; the goods door on the quay); why
// (the Customs letter; the fax journal; the crane on the advices and the ring); who pays the Hong Kong leg (the
// remittance file; Julian's note on his copy; Sorokina: Baltic Line pays only to Hamburg).
// The thread: Baltic Line's boxes go from Hamburg to Hong Kong on papers made in London, and the white crane of Pak Hok
// Holdings is the first sight of the society the next chapter follows.

/// <summary>London: the agent who made the papers for Volkov's boxes vanishes on the Friday before he was to talk to Customs.</summary>
public sealed class Vanished : Case<Vanished>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "VERY HARD",
        intro: "A London shipping agent who made the papers for Baltic Line's boxes has gone, with his passport, his suitcase and a note saying sorry. Nobody believes the note but his partner.",
        hints:
        [
            "Start with what a running man takes with him. What did Julian need four times a day, and where was it?",
            "Read the note beside Harriet's account of his hand. Who had the agency's compliments slips?",
            "His phone went dead at 21:52 on the Limehouse mast. Did his car ever come home to the wharf that night?",
            "Compare the height of the man at the Waterloo machine with Julian's. Who among the people you met is that tall?",
            "Somebody rang Julian at 20:41, and ten minutes later he was driving back to the office for a word about Monday.",
            "The worried message on the answering machine at 23:50 came through the Isle of Dogs mast, sixteen minutes after a tall man with a key went up.",
            "What was Monday? Put the letter in his jacket beside the fax journal, and the crane on the advices beside the crane on a ring.",
            "He never left the office alive: the glasses, the new cord, the goods door onto the water. The man who rang him at 20:41 and the flat at 23:50 did it.",
        ],
        Question("What became of Julian Marchbank?",
            "He fled to Paris on the Saturday", Right("He was killed on the Friday night"), "He was taken by Bastion's men",
            "He lives on under another name"),
        Question("Who is behind his disappearance?",
            Right("Rupert Kinsella"), "Harriet Marchbank", "Bastion's two men", "Julian himself"),
        Question("Where did he spend his last hour?",
            "In his flat at Burrell's Wharf", Right("In the office at Limehouse"), "At Waterloo station",
            "In his car on Lower Marsh"),
        Question("Why did he have to vanish?",
            "He had robbed the client account", "His wife wanted the insurance", Right("He was going to Customs on Monday"),
            "He owed Volkov's people money"),
        Question("Who pays for the boxes' Hong Kong leg?",
            "Baltic Line in St Petersburg", "Bastion in Moscow", Right("Pak Hok Holdings"), "A shipping bank in Hamburg"));

    protected override void Write()
    {
        Opening(
            Page("Heathrow, Tuesday 19 October 2004", """
                *The flight is over. Grey light, a drizzle that does not fall so much as hang, and a queue at passport control that smells of wet wool.*
                *Beyond the barrier waits a heavy woman in a man's raincoat, holding a card with your name spelt wrong.*
                Tolland: Detective Inspector Maureen Tolland, Limehouse CID. Your Customs friends asked for a witness called Julian Marchbank. I have been looking for him myself, pet, since Saturday.
                Tolland: He's gone. Flat, passport, suitcase, the lot. And a note saying sorry, which in my experience nobody means.
                """),
            Page("A telephone box on the A4", """
                *Tolland stops the car so you can ring St Petersburg. The line crackles like fat in a pan.*
                Captain Sorokina: Baltic Line's boxes go to Hamburg on the Koralle, and from Hamburg to Hong Kong on papers made in London. Marchbank made them.
                Captain Sorokina: He wrote to British Customs last month. He was to meet them yesterday. Find him, or find who decided he would not come.
                """));

        var harriet = Talk("Harriet Marchbank, his wife");
        harriet.Ask("When did you last hear from Julian?", """
            *A terraced house in Greenwich, a cat on the radiator, a woman of forty-five in a cardigan buttoned wrong. She is five foot four and looks smaller.*
            Harriet: Friday, ten to nine. He rang me from the car. He had to go back to the office at nine, he said, somebody wanted a word about Monday. He'd ring me at ten.
            Harriet: He didn't. I rang the flat at a quarter past and got the machine.
            """);
        harriet.Ask("What was Monday?", """
            Harriet: He wouldn't say. Since September he'd been frightened, Julian who was never frightened of anything but dentists. He said the boxes from Hamburg weren't what the papers said.
            Harriet: On Friday he said: on Monday I stop being a coward. I thought he meant us.
            """);
        harriet.Ask("Is this his handwriting?", """
            *Tolland lays the note on the table in a plastic sleeve. She reads it twice.*
            Harriet: Julian? In capitals? He wrote copperplate, like a Victorian clerk, even on shopping lists. And he'd never say sorry about the money. He'd give you the sum, to the penny.
            """);
        harriet.Ask("Would he run?", """
            Harriet: Where to? He's been a diabetic since he was nineteen. Four injections a day, pens in the fridge, a spare in every drawer he owns. He can't go to Margate without a cool bag.
            Tolland: A man who runs takes his medicine, pet. It's the first thing they pack.
            """);
        harriet.Ask("Who gains if he is gone?", """
            *She takes the cat off the radiator and holds it.*
            Harriet: I do. There's a policy, two hundred and fifty thousand, and I'm still on it. You'd find out. And I'd asked him for a divorce in August.
            Harriet: On Friday I was at my sister's in Brighton, from six till Sunday. She'll tell you, and so will the man at the chip shop.
            """);
        harriet.Ask("Tell me about his partner.", """
            Harriet: Rupert Kinsella. He bought into the agency in ninety-nine, when it was dying, and since then it's had money. Rupert is tall and charming to waiters and has never once asked how I am.
            Harriet: Julian did the papers. Rupert did the clients.
            """);
        harriet.Ask("Did anyone come to the office lately?", """
            Harriet: Two Russians, the second week of October. I'd come to bring Julian his pens and they were in Rupert's room, shaven heads, good coats. Julian said they were minders for a client in Moscow: Bastion, a Mr Volkov's firm.
            Harriet: He was white when he said it. I told the constable on Saturday: find the Russians.
            """);
        var harrietLast = harriet.Ask("Did he keep anything at the flat?", """
            Harriet: His suits, his books, his Saab in bay forty-one. He'd had the flat at Burrell's Wharf since I threw him out. The porter there knows everybody by the back of their head.
            Tolland: Then we'll go and look at the back of some heads.
            """);

        var flat = Search("Julian's flat at Burrell's Wharf", after: harrietLast);
        flat.Examine("The bedroom", """
            A tidy man's flat on the fourth floor, looking over the river to Greenwich. The wardrobe stands half empty, the suitcase from its top gone; the drawer where he kept his passport is open and empty.
            On the bedside table lies the note: "DON'T LOOK FOR ME. SORRY ABOUT THE MONEY. J." in ballpoint capitals, on a Kinsella Marchbank Ltd compliments slip.
            """);
        flat.Examine("The fridge", """
            In the butter tray, four insulin pens and a box of needles, one pen half used. In the cupboard by the door, a blue cool bag for travelling, folded flat and empty.
            Tolland: Packed his suits and forgot he'd die in a week. Funny sort of running.
            """);
        flat.Examine("The answering machine", """
            Three messages. Friday, 22:15, Harriet: "Julian, you said ten. Ring me." Saturday, 10:05, Harriet again, close to tears.
            Between them, Friday, 23:50, a man's voice, easy and warm: "Jules, it's Rupert. I'm at home and I'm worried, you went off in a state. Ring me, whatever the hour."
            """);
        flat.Examine("The porter's night book", """
            Friday 15 October. Bay 41 is marked empty all night; the porter notes every car in and out, and Mr Marchbank's Saab never came.
            23:34, in a round hand: tall gentleman in a cap let himself into the lobby with a resident's fob, went up to four, back of his head only. 23:58: same, out, with a suitcase. Took him for somebody's guest.
            """);
        var flatLast = flat.Examine("The pockets of his grey suit", """
            The suit he wore to the office on Thursday. In its inside pocket, folded twice, a letter from HM Customs & Excise, Custom House, Lower Thames Street, dated 8 October.
            It confirms a meeting with an investigator on Monday 18 October at ten, and asks him to bring the copies he describes. Pinned to it, a copy of a freight advice stamped in red with a white crane.
            """);

        var office = Search("The agency's office at Limehouse Basin", after: flatLast);
        office.Examine("Julian's desk", """
            Two desks in a loft over the basin, a kettle, a rubber plant. In Julian's top drawer, a spare insulin pen, glucose tablets, a sheet of stamps. His desk diary, which the temp says never left the blotter, is gone.
            Behind the filing cabinet Tolland's torch finds a pair of reading glasses, one arm snapped at the hinge.
            """);
        office.Examine("The window blinds", """
            Eight blinds over the basin, all on grey cords gone furry with dust. All but one: the blind behind Julian's desk hangs on a new white cord, its plastic acorn still shiny.
            Tolland: Nobody in this firm has changed a light bulb since nineteen ninety-nine. The temp says it was grey on Friday.
            """);
        office.Examine("The fax machine", """
            The machine's journal prints every fax it sends. Friday 15 October, 17:40, six pages, to the number on the Customs letter, sent from Julian's extension.
            The journal sits on top of the machine for anyone to read. Kinsella's room is three steps from it.
            """);
        office.Examine("The building's entry log", """
            The front door and the car park barrier open to fobs, and the firm's computer writes each one down. Kinsella: out 18:33 on Friday, nothing after. Marchbank: out 18:31, in again 21:04, out 22:49, car out through the barrier 22:51.
            The goods door at the back opens with a key onto the quay, five steps from the water. It logs nothing. Both partners hold a key.
            """);
        var officeLast = office.Examine("The remittance file", """
            Baltic Line Forwarding's boxes: St Petersburg to Hamburg on the Koralle, Hamburg to Hong Kong on the agency's papers, freight collect. Every advice is paid in Hong Kong by Pak Hok Holdings and stamped with the white crane.
            On Julian's copy, in copperplate: "Consignee pays more for the carriage than the machine parts are worth. Why?"
            """);

        var incident = Search("The incident room at Limehouse police station", after: officeLast);
        incident.Examine("The telephone records", """
            Julian's mobile, Friday: at 20:41 a call in from Rupert Kinsella's mobile, two minutes. At 20:50 a call out to Harriet. Last heard of at 21:52 on the Limehouse mast, switched off or dead, and never since.
            Kinsella's mobile at 23:50, to the flat's number: through the Millwall mast on the Isle of Dogs. Blackheath, where he lives, is served by two others across the river.
            """);
        incident.Examine("Waterloo, Saturday morning", """
            Tolland's sergeant has pinned Saturday morning to the board: a still from the bank's camera and two reports from round the station.
            """,
            plays: Document(
                Page("The bank's camera, Waterloo station, 06:58", """
                    *A grainy still from the cash machine by platform 19, Saturday 16 October.*
                    A man in a flat cap and gloves, his face turned to the wall. Five hundred pounds drawn on Julian Marchbank's card, at the first try of the number. Harriet says he kept it on a slip behind his driving licence.
                    Measured by the bank against the machine's hood, which stands 185 centimetres from the floor: the top of the cap is level with it or above. Julian's passport gives him 170.
                    """),
                Page("Eurostar and a parking ticket", """
                    At 07:05 a ticket in the name of J. Marchbank was bought for cash at the Eurostar desk, for the 08:12 to Paris. Nobody checked in for that seat.
                    Julian's Saab was found on Monday on Lower Marsh, round the corner from the station, a parking ticket of Saturday 07:40 on its windscreen and nothing in the boot.
                    """)));
        incident.Examine("Captain Sorokina on the telephone", """
            Captain Sorokina: Bastion's two men flew from Heathrow to Moscow on Thursday 14 October at 17:30. The passenger list has both. They were in London three days, buying watches.
            Captain Sorokina: Baltic Line pays the freight as far as Hamburg and not one kopeck further. Who pays after Hamburg, I do not know. Find out.
            """);
        var incidentLast = incident.Examine("Kinsella's statement of Saturday", """
            Left the office at 18:33, home in Blackheath by a quarter past seven, wife at her mother's in Sevenoaks, a bath and Newsnight. Rang the flat from home before bed because Julian had been "in a state".
            He adds that on Friday afternoon he found forty thousand pounds short in the client account, and told Julian he would go to the police on Monday.
            """);

        var kinsella = Talk("Rupert Kinsella, Julian's partner", after: incidentLast);
        kinsella.Ask("Tell me about Julian.", """
            *Six foot two, silver at the temples, a navy overcoat over his chair. On his little finger a signet ring: a white crane on red enamel.*
            Kinsella: Poor Jules. The best papers man on the river and a nervous wreck. I'm afraid he took money and then took fright. People do.
            """);
        kinsella.Ask("Where were you on Friday night?", """
            Kinsella: At home. My wife was at her mother's, so I'm my own alibi, which I gather is no alibi at all. A bath, Newsnight, bed with a Trollope.
            Kinsella: I rang Jules's flat before I went up. You'll have heard me on his machine.
            """);
        kinsella.Ask("You rang Julian's mobile at 20:41.", """
            *He turns the ring on his finger.*
            Kinsella: Did I? I ring him about everything. A Hamburg booking, I expect. Two minutes is a Hamburg booking.
            Tolland: And ten minutes later he turns his car round for a word about Monday. Busy Friday for Hamburg.
            """);
        kinsella.Ask("Your 23:50 call went through the Isle of Dogs mast.", """
            Kinsella: Masts, Inspector. They wander. Ask any engineer.
            Tolland: They don't wander four mile across the river to the one building where a tall man in a cap had just gone up with a resident's fob. I've lived here fifty years. Not even the fog does that.
            """);
        kinsella.Ask("The client account is whole to the penny.", """
            Kinsella: Then he put it back before he went. Guilty conscience. It's rather to his credit.
            Tolland: The bank says nothing's come in or gone out of it since September. Not forty thousand, not forty pence.
            *He says nothing for the first time.*
            """);
        kinsella.Ask("Who is Pak Hok Holdings?", """
            Kinsella: A client. They pay the freight in Hong Kong, promptly, which makes them the best client we have.
            *He sees you looking at the ring, and puts the hand in his pocket.*
            Kinsella: A present from Hong Kong. They give cranes for long life, I'm told.
            """);
        kinsella.Ask("Julian was to see Customs on Monday at ten.", """
            Kinsella: Julian saw conspiracies in the tea urn. If he wrote to Customs, he didn't tell me.
            Tolland: He faxed them six pages from three steps outside your door, and the journal sat on the machine all evening.
            Kinsella: I'd like my solicitor now. He's in Lincoln's Inn, and he charges by the minute.
            """);

        Ending(
            Page("Limehouse Basin, Wednesday 20 October", """
                *Two divers of the Marine Support Unit go down off the quay below the goods door. At eleven they bring up Julian Marchbank, weighted with a length of mooring chain, and then his suitcase.*
                The pathologist finds a thin cord mark round his neck, and grey fibres in it. From the mud under the door they bring up Julian's bank card and his fob, thrown where nobody was meant to look.
                Tolland: Sorry about the money. He was, too, in the end. It's how we got him.
                """),
            Page("The white crane", """
                Rupert Kinsella is charged with the murder of Julian Marchbank. He says nothing, and his solicitor says it for him, by the minute.
                Tolland's telex to Hong Kong comes back on Friday: Pak Hok Holdings, Wan Chai, three directors, all of them names in other files. The Hong Kong police add a line of their own: the crane is not a company mark. It is a society's.
                Captain Sorokina: Then the boxes go to Hong Kong, and so do we.
                """));
    }
}
