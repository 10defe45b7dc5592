using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Boris Gurov, owner of the Koltso club in the old bread factory on Depovsky Lane, forced the singer Lada
// Sinitsyna (23) over the railing of the fire-escape landing at about a quarter to two on the night of Saturday 28 to
// Sunday 29 February 2004. She fell seven metres onto the old siding rails in the back yard and died at once.
// Why: Gurov had held her since she was seventeen on a contract that tied her to his club and her songs to him, and
// Ilya Kramer of Sever Records was to pay him 40,000 dollars on Monday to release her; Gurov needed the money for a
// debt due that Monday to men who do not write letters. At the corner table Kramer told her that Sever's lawyer found
// the contract worthless: she signed it at seventeen and nobody signed for her (Artur overheard). Just after twenty
// to two she told Gurov so in the doorway of his office and laughed at him; he took her by the arms at the fire door,
// and over she went.
// Timeline: 01:00 the drummer and the bass player carry the gear down the fire escape and drive the van off; a
// traffic patrol stops it at Lyublino at 01:40. 01:15 Artur puts Kramer in a taxi; it sets him down at the Hotel
// Zarya at 01:40, where the porter has him in the bar until three. 01:20 the quarrel at the bar: Lada tells Maxim she
// is going to Sever alone; he smashes a glass (Artur sweeps it up himself) and leaves by the front at 01:25. 01:35
// Gurov goes up the staff stairs with the cash bag, in his white shirt. 01:36 Lada comes down; at 01:38 she pages
// Maxim from the bar telephone ("forgive me, come up the back way, I have news"), says "Tonight I am free, Artur" and
// goes back up at 01:40. 01:41 she tells Gurov in his doorway. About 01:45 the fall: Maxim, five minutes after reading
// the page, has just come in by the yard gate; he hears her scream and the fall, and sees a man in a white shirt look
// down from the landing and step back inside. 01:50 Gurov comes down the stairs without the bag (it stays on his desk,
// half counted) and stays at the bar. 02:10 Artur takes the empties out and finds her.
// What each hides: Maxim, that he got her page, came back, saw her fall and ran (the row, and he owes Gurov 3,000
// dollars); caught by the first deduction (the page was meant for him). Gurov, that he was upstairs for fifteen
// minutes, not at the bar (second deduction, from Artur's 01:35 and 01:50), and that she came to his office; he
// blames the ice, a cigarette, her moods, the door he "heard" bang at two (nothing is heard over the DJ), and Kramer.
// Verdict. Who: Gurov (the only one upstairs with her by Artur's stairs, which pass behind his till; the fire escape
// is open from the yard, but Kramer was at his hotel and the band on the road at Lyublino by then; the white shirt
// that Maxim saw; the scratches on his forearm against her broken nails, and his lie that he swept up the glass Artur
// swept; the door he "heard" at two, taken "for the band", when the band had gone at one). How: forced over the railing (finger-mark bruises on both arms
// from in front, a chest-high railing, her shoe left on the landing, the scream and the man looking down; she never
// smoked and had drunk one glass; she had just been set free, so no reason to jump). When: about a quarter to two
// (alive at 01:40 going up, Gurov down at 01:50; Maxim heard it five minutes after the 01:38 page).
// False trails: Maxim (the row and the threat; but she was making peace with him, he was in the yard, no scratch on
// his hands); Kramer (the white shirt; but his taxi set him down across the river at 01:40 and the porter kept him till
// three); the band (they came up the back way every night; but their van was stopped at Lyublino at 01:40); Artur (he found her; but he wears the club's black shirt and was behind his bar, as Gurov himself says).

/// <summary>Case 7 of Moscow: a young singer falls from a nightclub's fire escape on the night she is set free.</summary>
public sealed class ShortLived : Case<ShortLived>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MEDIUM",
        intro: "A young singer falls from a nightclub's fire escape on the night her career was to begin.",
        hints:
        [
            "Lada was alive at twenty to two, when Artur watched her go back up the staff stairs. Who else was up there then?",
            "Set Gurov's account of his night beside Artur's: where he was after half past one, and who swept up Maxim's broken glass.",
            "Maxim heard her fall at about a quarter to two and saw a man in a white shirt step back inside. Kramer and the band were far away by then; only one man came down the staff stairs after that.",
        ],
        Question("Who killed Lada Sinitsyna?",
            "Maxim Kovalyov", Right("Boris Gurov"), "Ilya Kramer", "Artur Sedov"),
        Question("How did she come to fall?",
            "She slipped on the ice while smoking", "She climbed over the railing herself",
            Right("She was forced over the railing"), "She fell drunk down the iron steps"),
        Question("When did she fall?",
            "At about twenty past one", Right("At about a quarter to two"), "At about two o'clock", "At about ten past two"));

    protected override void Write()
    {
        Opening(
            Page("Sunday 29 February 2004, 3:05 in the morning", """
                *The telephone again. Outside, the frost has put a hard glaze on the window.*
                Captain Sorokina: A singer at the Koltso, the club in the old bread factory on Depovsky Lane. Lada Sinitsyna, twenty-three. The barman found her in the back yard at ten past two, under the fire escape.
                Captain Sorokina: The owner says she slipped on the ice. Her song "Last Tram" is on every radio in Moscow this month. Find out whether it was the ice.
                """),
            Page("The back yard of the Koltso", """
                *Twelve below. Beyond the wall the trams sleep in their loop, and inside the music has stopped at last.*
                Sergeant Kuznetsov: She lies across the old siding rails, seven metres below the fire-escape landing, in a thin silver stage dress. One of her shoes is still up on the landing, by the railing.
                Sergeant Kuznetsov: The landing is glazed with ice where the day's thaw dripped and froze. But the railing comes up to my chest, and I am not a short man.
                """),
            Page("What the police surgeon found", """
                Sergeant Kuznetsov: The surgeon says her neck broke in the fall; she died at once. On both upper arms there are fresh bruises, finger marks, four a side, as if someone held her hard from in front.
                Sergeant Kuznetsov: Two nails of her right hand are broken. She smells of champagne, but faintly: one glass, no more. No cigarettes and no lighter on her, and none on the landing.
                """),
            Page("Upstairs and down", """
                Sergeant Kuznetsov: Behind the bar a staff staircase goes up to a corridor: two dressing rooms, the owner's office, and at the end a steel door onto that landing. From the landing, iron steps run down into the yard; the yard gate opens on the lane.
                Sergeant Kuznetsov: The barman, Artur Sedov, is at his bar. Maxim Kovalyov, the guitarist she quarrelled with tonight, walked out after the row; a car is fetching him. The rest of her band drove their van off at one; a traffic patrol stopped it at Lyublino at twenty to two. The owner, Boris Gurov, is upstairs, telephoning his lawyer.
                """));

        var artur = Talk("Artur Sedov, the barman");
        artur.Ask("You found her?", """
            *He wipes his hands on his black club shirt, again and again.*
            Artur: At ten past two. I took two crates of empties out by the yard door, and there she was on the rails under the fire escape. I ran back in and rang for the police and an ambulance from the bar telephone.
            Artur: With the DJ playing you hear nothing in here. Not a shout, not a door, not the telephone.
            """);
        artur.Ask("What happened between her and Maxim?", """
            Artur: At twenty past one, here at the bar. She told him she was going to Sever Records alone, without the band. He shouted that in a year nobody would remember her name and smashed his glass on the counter. He went out by the front door at twenty-five past one. I swept up the glass myself.
            """);
        artur.Ask("Who was she drinking champagne with?", """
            Artur: Ilya Kramer, from Sever Records. Grey suit, white shirt, the only tie in the room. He bought a bottle and they talked for an hour in the corner; she had one glass and gave the rest to the band. At a quarter past one I walked him out to a taxi myself and watched it drive off up the lane.
            """);
        artur.Ask("Did you hear what they talked about?", """
            Artur: Some of it, when I brought the ice. Kramer said their lawyer had read her contract with Mr Gurov: "You were seventeen when you signed, and nobody signed for you. That paper is worth nothing."
            Artur: She laughed and kissed him on both cheeks.
            """);
        artur.Ask("When did you last see her alive?", """
            Artur: A minute after Mr Gurov went up, she came down the staff stairs in her stage dress, asked for the bar telephone and rang the pager service. At twenty to two she went back up. On her way she said, "Tonight I am free, Artur." I never saw her so happy.
            """);
        artur.Ask("What did she say to the pager service?", """
            Artur: She gave the number from memory; over the music I heard only the end: "Forgive me. Come up the back way, I have news. Lada."
            Artur: The back way is the yard gate and the fire escape. The band always came up that way with their gear; tonight the others carried it all down at one and left Maxim to drink.
            """);
        artur.Ask("Where was Mr Gurov from half past one?", """
            Artur: At twenty-five to two he went up the staff stairs with the cash bag to count the takings in his office, as every night. Every night he brings it back down to the safe under my till; tonight he came down at ten to two without it, poured himself a double cognac and stayed at the bar after that. Twice he asked me if I had seen Lada.
            """);
        artur.Ask("Who else went up or down the staff stairs?", """
            Artur: Nobody gets past me: the stairs start behind my till. After Lada went up at twenty to two, nobody, until Mr Gurov came down at ten to two. After him, nobody at all until your people came. What comes up the fire escape from the yard, I cannot see from here.
            """);

        var maxim = Talk("Maxim Kovalyov, the guitarist", after: artur);
        maxim.Ask("You quarrelled with Lada tonight. Why?", """
            *He is still in his leather jacket, the collar up, his face grey.*
            Maxim: Five years the band played behind her in that cellar, and tonight she tells me she is going to Sever Records alone. I said that in a year nobody would remember her name. I broke a glass. Everybody saw.
            """);
        maxim.Ask("Where did you go after you walked out?", """
            Maxim: Out of the front door, at twenty-five past one. I stood at the kiosk by the tram loop with a beer, then I walked home. Your sergeant's men knocked on my door at half past three.
            """);
        maxim.Ask("Did she ever go out on the landing to smoke?", """
            Maxim: Lada? Never. She chased us out there to smoke and would not stand near a cigarette; smoke was poison for the voice, she said. Whoever told you she went out there to smoke did not know her.
            """);
        maxim.Ask("Did she try to reach you after the quarrel?", """
            Maxim: No. Why would she? She had her contract and her Kramer. I was finished, as far as she was concerned.
            *The pager on his belt sits dark and silent.*
            """);
        maxim.Deduce(
            blank: "Lada's page from the bar telephone, \"Forgive me. Come up the back way, I have news\", was sent to _____ (first name or surname).",
            accepts: Accept.Words("Maxim", "Max", "Maksim", "Kovalyov", "Kovalev", "Kovalyev", "guitarist"),
            hint: "Whom had she hurt in front of everyone that night, and who came up to the dressing rooms by the back way?",
            then: "She paged you from the bar tonight. You went back, didn't you?",
            answer: """
                *He unclips the pager and lays it on the table. Its little screen reads: 01:38, FORGIVE ME, COME UP THE BACK WAY, I HAVE NEWS, LADA.*
                Maxim: I read it at the kiosk and I went back. God help me, I went back.
                """);
        maxim.Ask("What happened when you got back?", """
            Maxim: I walked round the block to the lane and came in by the yard gate, five minutes or so after I read it; near a quarter to two. I was still in the dark by the gate when she screamed, up above me, short, and then she hit the rails. Right there in front of me.
            *He stops and swallows.*
            """);
        maxim.Ask("Did you see anyone up on the landing?", """
            Maxim: A man. He leant over the railing and looked down at her for a second or two. The lamp over the yard door lit his shirt, white, and his hands on the railing; his face was above the light. Then he stepped back inside and the steel door slammed.
            """);
        maxim.Ask("Why did you run instead of calling for help?", """
            Maxim: I went to her first. She was dead; I knew it when I touched her face. Half the club had heard me shout at her, and I owe Gurov three thousand dollars for the band's amplifiers. Who would believe me? So I ran.
            *His hands shake on the table: bitten nails, a guitarist's calluses, not a scratch on them.*
            """);

        var gurov = Talk("Boris Gurov, the owner", after: maxim);
        gurov.Ask("What happened to Lada tonight?", """
            *A big man in a white shirt, buttoned at the wrists, a glass of cognac at his elbow.*
            Gurov: A terrible accident. She went out on that landing to smoke; singers all smoke, whatever they tell you. I have told the council a hundred times about the ice up there. Or she jumped. She cried half the winter in that dressing room.
            """);
        gurov.Ask("Where were you from half past one?", """
            Gurov: At the bar, with Artur, from half past one until he went out with the empties and found her. I never left it. At about two I heard the steel door bang upstairs, over the music; I took it for the band.
            """);
        gurov.Deduce(
            blank: "Gurov says he never left the bar after half past one, but by Artur's account he was upstairs for _____ minutes (a number).",
            accepts: Accept.Exactly(15),
            hint: "Artur watched him go up the staff stairs with the cash bag and come back down without it. Count the minutes between.",
            then: "Fifteen minutes upstairs, beside that landing. Why lie?",
            answer: """
                *He turns the glass in his fingers.*
                Gurov: Fifteen minutes, twenty, who counts? I went up to count the takings and I came down. My door was shut, and the music comes through that floor like a train. I saw nothing.
                """);
        gurov.Ask("What was Lada's contract worth to you?", """
            Gurov: I found her singing in a metro underpass at seventeen. I paid for her lessons, her teeth, her first studio. Kramer was to pay me forty thousand dollars on Monday to let her go, and I owe money to men who do not write letters. It falls due on Monday.
            """);
        gurov.Ask("Kramer's lawyer says that contract is worth nothing.", """
            *His face goes slowly grey.*
            Gurov: So you know. She told me herself, just after twenty to two, in the doorway of my office. She laughed: she had been seventeen, nobody had signed for her, and on Monday she would walk out of my door and leave me my cellar.
            """);
        gurov.Ask("Maxim saw a man in a white shirt on the landing.", """
            Gurov: Maxim was there? Then ask Maxim what he was doing in my yard. Half of Moscow wears a white shirt. Kramer wore one; perhaps he came back for her.
            *He tugs at a cuff, and it rides up over three red scratches on his forearm.*
            Sergeant Kuznetsov: Kramer's taxi set him down at the Hotel Yantar, across the river, at twenty to two. The night porter had him in the bar there until three.
            """);
        gurov.Ask("What are those scratches on your forearm?", """
            Gurov: Glass. That idiot Maxim smashed his glass on my bar, and I swept up the pieces myself. You would think the owner had better things to do.
            """);
        gurov.Ask("What happened after she laughed in your doorway?", """
            *For a long time he says nothing. He looks at his big hands on the table.*
            Gurov: She went off down the corridor, still laughing, towards the steel door. Six years of my money, and she would not even listen. I shut my door and went back to my counting.
            *He pushes the glass away.*
            Gurov: I want my lawyer.
            """);

        Ending(
            Page("Petrovka, Monday 1 March", """
                *In the canteen the radio plays "Last Tram" between the weather and the news. Nobody turns it off.*
                Captain Sorokina: Gurov talked at dawn, once his lawyer had read what Artur and Maxim signed. He took her by the arms at the fire door to make her listen, he says. The railing did the rest.
                Captain Sorokina: The cash bag was still on his desk, the notes half counted in little piles. He never went back to it.
                Captain Sorokina: The men he owed came to the Koltso at noon for their money and found our seal on the door.
                """),
            Page("Short-lived", """
                Captain Sorokina: Kramer rang. Sever Records will put out her songs after all; there is a queue at the record stalls already. A short life sells, he says, as if he were sorry about it.
                Captain Sorokina: Maxim Kovalyov will not be charged. Running from a dead girl is no crime in any code I know. He will carry it himself.
                """));
    }
}
