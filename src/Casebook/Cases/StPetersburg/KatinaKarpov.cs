using Casebook.Cases.Writing;

namespace Casebook.Cases.StPetersburg;

// Solution: Katina Karpova, 41, Baltic Line Forwarding's bookkeeper since 1998, who kept Volkov's real books (loose
// ruled sheets in her hand, in ink, every page signed, in a folder in the green safe of Warehouse 7; Baltic Line is
// Arkhipov's on paper, a signature nobody has seen, its money Volkov's, minded by his Moscow firm Bastion), took the
// sheets 1 to 48 herself on 23 August, before the break-in of 24 to 25 August (her slip in the safe, found on Saturday
// 28 August beside the dead locksmith Sitnikov), came to work as usual until Friday 27 August at six, went out of the
// gate with a grey holdall, called at her flat for an hour and hid for six nights on the sofa of her oldest friend, the
// tour guide Taisiya Selivanova, 40, on the Petrograd side. She left the city late on Thursday 2 September from the
// Moscow Station on the night train to Moscow as Taisiya Selivanova, on Taisiya's own foreign passport with Katina's
// photograph put in, and flew on Friday 3 September from Sheremetyevo-2 on the 12:40 flight to London Heathrow (checked
// in 10:50, landed 13:30 London time), entering Britain on Taisiya's multiple-entry British visa of 2000 (the old kind,
// with no photograph). No crime of violence: a flight on forged papers, and everybody who wants the books lies about it.
// How it was done: on Wednesday 18 August (three days after Shafranov was shot) she rang her former husband, Svyatoslav
// Karpov (first call in five years), to ask whether "the old man on Sadovaya", who forged him a driving licence in 1996
// (she paid for it then), still worked. On Friday 20 August she had four matt photographs for documents taken at that
// man's studio, Zerkalo, 54 Sadovaya (Avdey Rudakov, 69; the receipt in her flat), drew out her savings, 38,000 roubles
// (savings book, 112 left), and changed them at a kiosk for 1,300 dollars (the kiosk's slip). On Tuesday 31 August at
// noon Taisiya took her own passport, the photograph and the 1,300 dollars to Rudakov; he changed the photograph and
// relaminated the page ("T. S., restoration", his book), for 1,500 dollars, 200 owed "from abroad"; Taisiya collected
// it on Wednesday 1 September at 18:10. She gave Katina 600 pounds and her raincoat; Katina sold her mother's earrings
// for the ticket. On Saturday 4 September, once Katina had rung to say she was safe, Taisiya reported the passport
// "snatched on Nevsky on Tuesday 31st"; Bastion, which buys the city's reports of lost foreign passports, had a man at
// the Aeroflot desk at Sheremetyevo that evening, a day late.
// What each hides: Kapiton Gusakov, Bastion's man in St Petersburg, lies that she stole 180,000 dollars (Baltic Line
// has reported nothing stolen; he lets slip "a few of the firm's papers") and that his driver saw her board the 07:00
// Helsinki bus at the Obvodny Canal on Saturday 28 August (her own foreign passport, the only one she had until
// 1 September, lay in her desk drawer that night; the grey holdall he knows from the warehouse guard); he wants the
// police looking at Finland while Bastion works Moscow (he took his men off the Moscow Station on Tuesday morning).
// Svyatoslav Karpov, offered 50,000 dollars by Bastion for "the papers she took", lies that he has not heard from her
// for years, that she would get a real passport in her maiden name Bessonova from a clerk friend at the passport office,
// and that she would carry copies and bury the pages; he hid Rudakov's name to find the papers himself and sell those,
// never the name, and found the studio shut on Monday 30th (closed Mondays). The detective's bluff is reasoned: Katina
// could know of Rudakov only through Karpov's licence. Rudakov denies, then trades his book for leniency. Taisiya lies
// that she has not seen Katina since July and that her bag was snatched, to protect her friend from Bastion; she
// confesses when shown that the "snatched" passport was collected from Rudakov the next day, and still will not say
// where Katina flew (her eyes go to the maps of London).
// False trails: the Helsinki bus (the passport in the drawer; the Selivanova passport ready only on 1 September, with
// no visa but the British one; no Karpova at the border posts); the Koralle (sailed on Thursday 26th at six, a day
// before she was last seen, not back until 9 September); a flight from Pulkovo (Bastion and Levashova watched it;
// Kuznetsov: no Selivanova on Pulkovo's lists all week, Moscow flights too); the maiden name and the clerk (Karpov's
// own lie, admitted); the stolen dollars (savings of 38,000 roubles changed for the 1,300 dollars Rudakov was paid,
// 200 still owed, Taisiya's 600 pounds, the earrings); copies (Taisiya saw her count forty-eight sheets in ink, signed,
// against the slip's "1 to 48"; the folder in the safe was empty).
// Verdict, each answer from two clues combined: name (Rudakov's book "T. S." with a photograph of the 20th, against
// Katina's receipt of the 20th; the Aeroflot list's passenger Selivanova, a dark woman in a raincoat too big for her);
// route (Taisiya walked her to the Moscow Station late on Thursday; the Aeroflot list has Selivanova leaving
// Sheremetyevo on Friday, and Pulkovo none); who made the papers (the receipt from Zerkalo; Karpov's old forger on
// Sadovaya; Rudakov's matt photographs and his book); what she took (Levashova's "1 to 48" and the empty folder with
// Taisiya's forty-eight signed sheets in ink; no money: the savings book with the kiosk's slip, the 200 owed, the
// borrowed pounds, the firm's lawyer).
// The thread: the books leave Russia for London in a grey holdall; Katina calls them her life insurance.

/// <summary>St Petersburg: Volkov's bookkeeper is gone with his books, and everyone who wants them knows where she went.</summary>
public sealed class KatinaKarpov : Case<KatinaKarpov>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MEDIUM",
        intro: "Volkov's bookkeeper has vanished with his books. Everyone who wants them is glad to tell you where she went.",
        hints:
        [
            "Levashova's people found Katina's own foreign passport in her flat. She cannot have crossed a border as herself.",
            "The photo receipt in her flat and Karpov's old forger lead to the same cellar on Sadovaya. Read his book for 31 August.",
            "T. S. brought a passport with a British visa to Rudakov at noon on the Tuesday Taisiya Selivanova says her bag was snatched.",
            "Taisiya walked her to the Moscow Station on Thursday night; Kuznetsov's fax has Selivanova's passport at Sheremetyevo on Friday. Her savings went to Rudakov and still fell short.",
        ],
        Question("Under which name did Katina Karpova leave Russia?",
            "As Katina Karpova herself", "As Katina Bessonova", Right("As Taisiya Selivanova")),
        Question("Which way did she get out?",
            "By the Helsinki bus on Saturday", "By sea on the Koralle to Hamburg",
            "By air from Pulkovo to London", Right("By train to Moscow and a flight on")),
        Question("Who made her false papers?",
            "A clerk at the passport office", Right("The photographer Avdey Rudakov"),
            "Her friend Taisiya Selivanova", "Her ex-husband Svyatoslav Karpov"),
        Question("What did she take out of Russia?",
            Right("The pages and none of the firm's money"), "The pages and Baltic Line's dollars",
            "Copies while the pages stayed hidden", "The firm's cash and none of the books"));

    protected override void Write()
    {
        var levashova = Talk("Varvara Levashova, senior lieutenant");
        levashova.Ask("Who is Katina Karpova?", """
            *Monday 6 September, rain on the windows on Suvorovsky Prospekt. Levashova pins up a photograph: forty-one, dark hair cut short, glasses.*
            Levashova: Baltic Line's bookkeeper since 1998. The firm is Arkhipov's on paper, a signature nobody has seen; its money is Volkov's, minded by his Moscow firm, Bastion.
            Levashova: She kept Volkov's real books in the green safe. Her slip in the empty folder says she took the sheets, 1 to 48, on 23 August.
            """);
        levashova.Ask("When was she last seen?", """
            Levashova: She came to work the morning after the break-in as if nothing had happened, and for two days more. Friday 27 August, at her desk until six; the guard saw her go out of the gate with a grey holdall.
            Levashova: On Saturday the safe turned up beside the dead locksmith, and when you opened it the folder was empty. By nine that night we were at her flat. She was not.
            """);
        levashova.Ask("What did you find in her flat?", """
            Levashova: Kolomenskaya Street, third floor. The neighbour heard her come in at seven on Friday and go out again within the hour; nobody since. Here is my sergeant's list, and the postcard I kept back.
            """,
            plays: Document(
                Page("Kolomenskaya Street, Saturday 28 August", """
                    *A typed list, signed by Levashova's sergeant at 21:40.*
                    The wardrobe half empty, the summer clothes gone, the winter coat left on its hanger.
                    In the desk drawer, her own foreign passport, with a Finnish visa good until December 2004.
                    Her savings book. On Friday 20 August she drew out 38,000 roubles, leaving 112.
                    A receipt from the Zerkalo photo studio, 54 Sadovaya Street, owner A. P. Rudakov, dated Friday 20 August: four photographs for documents, 35 by 45 mm, matt.
                    """),
                Page("On the fridge", """
                    *A postcard of Tower Bridge in the rain, held by a magnet shaped like a lemon.*
                    "London in May is all rain and tulips. Next time you come with me, Katina, and we never come back. Taisiya."
                    Levashova: Taisiya Selivanova, her oldest friend. She takes tourist groups to London for a travel bureau on the Moika.
                    """)));
        levashova.Ask("Who else is in her life?", """
            Levashova: No children, no lover we know of. A former husband, Svyatoslav Karpov: divorced in 1999, he mends cars in Kupchino and drinks what he earns.
            Levashova: And the friend. I rang Taisiya Selivanova on Sunday the 29th. She has not seen Katina since July, she says.
            """);
        levashova.Ask("Where have you looked for her?", """
            Levashova: Since Saturday night her name has been on the lists at Pulkovo, at the Moscow Station, on every train for Finland, at the bus station on the Obvodny Canal and at the Finnish and Estonian border posts. No Katina Karpova has left by any of them.
            Levashova: And the Koralle sailed for Hamburg at six on Thursday the 26th, a day before she was last seen. It is not back until the 9th.
            """);
        levashova.Ask("Has Baltic Line reported anything stolen?", """
            Levashova: Not a kopeck. Their lawyer says the firm has lost nothing and keeps no other books. Yet Bastion's man here, Kapiton Gusakov, has rung me three times in a week.
            Levashova: The captain sent Kuznetsov to Moscow yesterday with her photograph: a woman flying under a name we do not know would fly from a city where nobody knows her face. Ring him when you have the name.
            """);

        var gusakov = Talk("Kapiton Gusakov, of Bastion", after: levashova);
        gusakov.Ask("Why is Bastion looking for Katina Karpova?", """
            *A glass office above a car showroom on Moskovsky Prospekt. Gusakov is fifty, in a grey suit, with a Moscow voice; he pours you tea you did not ask for.*
            Gusakov: We guard Baltic Line, and Baltic Line has been robbed. She took a hundred and eighty thousand dollars from the firm's accounts. We would like it back.
            """);
        gusakov.Ask("Baltic Line has reported nothing stolen.", """
            Gusakov: Mr Arkhipov prefers not to have the militia in his accounts. You would not want them there either, with so many of your colleagues keen to help themselves.
            *He turns his cup a quarter turn on its saucer.*
            Gusakov: The money, and a few of the firm's papers. Nothing your captain needs to read.
            """);
        gusakov.Ask("Where do you think she is?", """
            Gusakov: Helsinki, or beyond it. One of my drivers saw her on Saturday the 28th at seven in the morning, getting on the Helsinki bus at the Obvodny Canal with a grey holdall. He knows her face; he drove her home from the office twice.
            """);
        gusakov.Deduce(
            blank: "Whoever boarded that bus, the only document Katina had for crossing a border lay in her desk drawer on Saturday night: her _____.",
            accepts: Accept.Words("passport", "passports", "zagranpasport", "foreignpassport", "internationalpassport", "visa", "finnishvisa"),
            hint: "Go back over the sergeant's list of the flat: what lay in the desk drawer, with a Finnish visa in it?",
            then: "So who did your driver see on Saturday?",
            answer: """
                *Gusakov's smile stays where it is, but he sets his cup down.*
                Gusakov: A woman with a grey holdall. Perhaps he wanted to please me; drivers do. Perhaps she had another passport. Women who steal usually have two.
                """);
        gusakov.Ask("Did Bastion watch Pulkovo and the stations?", """
            Gusakov: From Saturday noon. Pulkovo, every flight abroad; the Moscow Station, every night train, until Tuesday morning, when I needed the men elsewhere. She came to neither. Which is why I say Finland.
            """);
        gusakov.Ask("What do you want from me?", """
            Gusakov: Only to hear first. When you find her, ring this number before you ring anyone. The firm is grateful in dollars; your captain's budget is not.
            *He slides a card across the desk. You leave it where it lies.*
            """);

        var karpov = Talk("Svyatoslav Karpov, her former husband", after: levashova);
        karpov.Ask("When did you last hear from Katina?", """
            *A lock-up in Kupchino, an old Volga on blocks, a radio playing to nobody. Karpov is fifty, his big hands black to the wrist, last night's vodka still on his breath.*
            Karpov: Years ago. We were divorced in 1999. She kept my name and nothing else, not even the cat.
            """);
        karpov.Ask("Has anyone else come asking about her?", """
            Karpov: Two of Bastion's lads, on Sunday the 29th. Fifty thousand dollars for "the papers she took", they said, and no questions. Not a word about stolen money. They wanted the papers.
            *He wipes his hands on a rag that leaves them dirtier.*
            Karpov: Fifty thousand. I could mend cars for a hundred years and not see that.
            """);
        karpov.Ask("Where would she go?", """
            Karpov: To sea. She always laughed that the Koralle's master would take her to Hamburg for a smile; she signed his papers every month. The way the boxes go, she used to say.
            Karpov: And she'd never carry the real thing. She'd copy it, bury the pages somewhere and send you the copy.
            """);
        karpov.Ask("How would she get papers?", """
            Karpov: A school friend of hers is a clerk at the passport office. She'd get a clean passport in her maiden name, Bessonova, stamped and real. That's what I'd do.
            Karpov: Not the old man who made me a driving licence in '96, when I lost mine for drink; Katina paid him out of the housekeeping. A photographer in a cellar on Sadovaya. He'll be dead by now.
            """);
        karpov.Deduce(
            blank: "Karpov's old man on Sadovaya may not be dead at all, and you have read his name already: _____ (surname).",
            accepts: Accept.Words("Rudakov", "Avdey", "AvdeyRudakov", "ARudakov"),
            hint: "The receipt on the sergeant's list of the flat names a studio on Sadovaya Street, and its owner.",
            then: "She only knew of Rudakov through you. She rang you, didn't she?",
            answer: """
                *Karpov sits down heavily on the Volga's bumper.*
                Karpov: Wednesday 18 August, the first time she'd rung me in five years. Was the old man on Sadovaya still working? I said he was. I never asked why.
                Karpov: Then Bastion came with fifty thousand, and a name is worth something.
                """);
        karpov.Ask("Why send me to the passport office?", """
            Karpov: Because you'd have gone to the old man first, and I'd have got nothing. I went to Sadovaya myself on Monday the 30th; his shutter was down all day.
            Karpov: I never sold Bastion the name: they'd have had it for a bottle. I wanted the papers themselves to sell. There is no clerk. Katina never had a friend in the world but Taisiya.
            """);

        var rudakov = Talk("Avdey Rudakov, the photographer", after: [gusakov, karpov]);
        rudakov.Ask("Do you remember this woman?", """
            *A cellar under the arch at 54 Sadovaya: a painted birch wood for a backdrop, one stool, the smell of fixer. Rudakov is sixty-nine, in a knitted waistcoat; he tilts Katina's photograph to the lamp and takes his time.*
            Rudakov: Friday the 20th. Four for documents, matt. Most people want gloss; it looks richer. She knew to ask for matt.
            """);
        rudakov.Ask("Why would she want matt?", """
            Rudakov: For an old foreign passport, the kind with the picture under a laminate. Gloss lifts under a hot iron; matt takes it.
            *He hears what he has said, and takes off his glasses.*
            Rudakov: People ask. I print.
            """);
        rudakov.Ask("Karpov says you made his licence in 1996.", """
            Rudakov: Karpov is a drunk with a long memory. I am sixty-nine, and I will not die in a camp.
            *He takes a school exercise book from under the till and opens it at last week.*
            Rudakov: Read it. Then remember who gave it to you. I am closed on Mondays, by the way; I saw Karpov rattle my shutter.
            """,
            plays: Document(
                Page("Rudakov's book, last week", """
                    *Squared paper, pencil, a careful old hand. "Restoration", he says without being asked, is his word for it.*
                    30.08, Monday. Closed.
                    31.08, Tuesday. Wedding group, twelve prints 13 x 18, paid. Four for documents, paid.
                    31.08, 12:00. T. S., restoration, one foreign passport, photograph of the 20th. 1,500 $, paid 1,300. Ready Wednesday 18:00.
                    1.09, Wednesday. Six for documents, paid. T. S. collected at 18:10.
                    """)));
        rudakov.Ask("Who brought the passport on Tuesday?", """
            Rudakov: A fair woman, forty or so, with a voice made for coaches full of tourists; there was a guide's badge on a ribbon in her bag. Not the woman in your photograph. She brought that photograph with her.
            Rudakov: Her passport had a British visa in it, five years, many entries, good until March. No other visa worth the name.
            """);
        rudakov.Deduce(
            blank: "The passport on Rudakov's counter was the fair woman's own, and his book gives her initials. She is _____ (first name or surname).",
            accepts: Accept.Words("Taisiya", "Taisia", "Taisya", "Tayisiya", "Selivanova", "Selivanov", "TaisiyaSelivanova"),
            hint: "Who in Katina's life takes tourist groups to London? Read the signature on the postcard from her fridge.",
            then: "The passport was Taisiya Selivanova's.",
            answer: """
                Rudakov: I do not read names; it is healthier. But yes: Selivanova, Taisiya, born 1964. The picture I put in was one of my own prints of the 20th, matt.
                Rudakov: Her British visa is the old kind from 2000, a stamp and a number and no picture. No border guard counts years; he looks at the photograph, and mine was good.
                """);
        rudakov.Ask("How was the work paid for?", """
            Rudakov: Thirteen hundred dollars in old tens and twenties, counted out twice, the way people count their last money. A kiosk's slip was folded in with them: 20 August, 1,300 dollars bought for 38,000 roubles.
            Rudakov: The fair woman promised the last two hundred from abroad, once her friend was settled. A woman with a fortune does not owe an old man two hundred dollars.
            """);

        var taisiya = Talk("Taisiya Selivanova, her friend", after: rudakov);
        taisiya.Ask("When did you last see Katina?", """
            *A flat on the Petrograd side, maps of London pinned above the sofa, a folded blanket and two pillows at one end of it. Taisiya is forty, fair, her hair pinned up; a guide's badge on a ribbon hangs from the coat peg.*
            Taisiya: In July. I told your lieutenant so on the telephone.
            """);
        taisiya.Ask("Where is your foreign passport?", """
            Taisiya: Stolen. My bag was snatched on Nevsky on Tuesday the 31st, at lunchtime, passport, purse and all. I reported it on Saturday; I had a group all week and no time to queue at the militia.
            """);
        taisiya.Deduce(
            blank: "Snatched on Nevsky on Tuesday, yet by Rudakov's book her passport was collected from his counter on _____ (day of the week).",
            accepts: Accept.Words("Wednesday", "Wed", "Weds", "first", "1st", "1september", "firstseptember"),
            hint: "Read Rudakov's book to its last line, and remember who brought him the passport.",
            then: "You took your passport to Rudakov yourself.",
            answer: """
                *She looks at the blanket on the sofa, and does not answer at once.*
                Taisiya: She came to me on Friday the 27th with one holdall and said: if they find me, they kill me. Six nights on that sofa, and every night she counted her sheets on my table: forty-eight, in her own hand, in ink, each signed at the foot.
                Taisiya: She could not go out, so I took my own passport to the old man. I reported it on Saturday, when she rang to say she was safe.
                """);
        taisiya.Ask("How did she leave the city?", """
            Taisiya: Late on Thursday the 2nd, in the rain. I walked her to the Moscow Station in my old raincoat, with six hundred pounds in its pocket, all I had left from the summer. She sold her mother's earrings for the ticket.
            Taisiya: She held the grey holdall on her knees all the way in the taxi. Her life insurance, she called it.
            """);
        taisiya.Ask("Where was she going?", """
            Taisiya: She would not tell me. What I do not know, they cannot take from me.
            *Her eyes go to the maps of London above the sofa, and come back to you a little too quickly.*
            *You ring Kuznetsov in Moscow with the name. By six his fax is on Levashova's desk.*
            """,
            plays: Document(
                Page("Kuznetsov's fax, Monday 6 September", """
                    *Two sheets from Moscow, the print already fading.*
                    From Aeroflot at Sheremetyevo-2. Friday 3 September, the 12:40 flight to London Heathrow, seat 19A. Passenger Selivanova Taisiya, foreign passport 51 No. 4470213.
                    Checked in at 10:50 with one grey holdall as hand luggage, nothing in the hold. Boarded at 12:05.
                    """),
                Page("Kuznetsov's note at the foot", """
                    Kuznetsov: Landed at Heathrow at 13:30 London time. The British let her in on Selivanova's visa, and have seen nothing of her since.
                    Kuznetsov: Pulkovo's lists for the whole week, Moscow flights too: no Selivanova, no Karpova. The border guard here remembers a dark woman in a raincoat too big for her, nothing more.
                    Kuznetsov: On Saturday evening, the day Selivanova's passport was reported stolen, a man with a Bastion card asked the Aeroflot desk for the same lists. Somebody sells them our reports of lost passports.
                    """),
                Page("Suvorovsky Prospekt, evening", """
                    *Captain Sorokina reads the fax twice, standing at the rainy window.*
                    Captain Sorokina: Whatever she carried in that holdall left Russia on Friday, and nobody stopped it. Good. Now it is only a long way off.
                    Captain Sorokina: London, then. Before Bastion gets there with its dollars.
                    """)));
    }
}
